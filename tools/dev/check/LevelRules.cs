/*
 * Judges one level per instance: FaultsOf runs the arena's rules, then those for adventure or
 * arcade by the level's class, and returns the collected list. The Require overloads and
 * RequireRoom note a fault and carry on instead of throwing. A later rule must therefore cope with
 * what an earlier one has already reported, such as an empty wave. Faults carry the line of their
 * entry, or that of a top-level key through FaultAt.
 */
namespace Vorlax.Dev;

/// <summary>What can be wrong with one level, beyond what reading its file already reports.</summary>
public sealed partial class LevelRules(Level_SO level)
{
    /// <summary>
    /// Read as the instance is built, so a fault that level.File throws leaves FaultsOf before any
    /// rule has run.
    /// </summary>
    private readonly LevelFile _file = level.File;
    private readonly List<ContentException> _faults = [];

    public static IReadOnlyList<ContentException> FaultsOf(Level_SO level)
    {
        var rules = new LevelRules(level);
        rules.CheckArena();
        // CheckAdventure itself tells boss and bonus levels from the plain ones.
        if (level is AdventureLevel_SO)
            rules.CheckAdventure();
        else
            rules.CheckArcade();
        return rules._faults;
    }

    private void CheckArcade()
    {
        Require(_file.Spawns.Count >= 2, "spawns", "An arcade arena needs two spawn points or more.");
        Require(_file.Pickups.Count > 0, "pickups", "An arcade arena needs a place for pickups.");
        Require(_file.Waves.Count == 0, "waves", "The waves of the arcade are in enemy-sets.yaml.");
        // A spawn point is an entry that can report its own line. A pickup is a bare point, so its
        // fault goes by the top-level key.
        foreach (var spawn in _file.Spawns)
            RequireRoom(spawn.At, EnemyParts.Radius, "The spawn point", spawn.Fault);
        foreach (var place in _file.Pickups)
            RequireRoom(place, PuckTemplate.Radius, "The pickup", reason => FaultAt("pickups", reason));
    }

    private void CheckAdventure()
    {
        // The count is needed because TrueForAll holds for an empty list. The list pattern refuses
        // a null wave as well as an empty one.
        Require(
            _file.Waves.Count > 0 && _file.Waves.TrueForAll(wave => wave is [_, ..]),
            "waves",
            "A level needs waves, each with an enemy.");
        // The sum is 0 only if both lists are empty. The fault names "spawns" even when only
        // pickups are there.
        Require(_file.Spawns.Count + _file.Pickups.Count == 0, "spawns", "Only arcade arenas have spawns and pickups.");
        foreach (var reward in _file.Rewards)
            Require(
                Catalogue.FindItem(reward.ItemKey) is not null && reward.Quantity > 0,
                reward,
                $"There is no reward of {reward.Quantity} {reward.ItemKey}.");

        // A null wave has been reported above and counts as empty here, so the enemies of the
        // other waves are still checked.
        List<EnemySpawn> spawns = [.. _file.Waves.SelectMany(wave => wave ?? [])];
        spawns.ForEach(CheckEnemy);
        var bosses = spawns.FindAll(spawn => spawn.Type.IsBoss);
        // Bosses are passed only as the bearers of generators. They are not measured against the
        // goals themselves, or a boss could be faulted for its own generators.
        CheckGoalsAreFree(spawns.Except(bosses), bosses);
        if (level is BossLevel_SO)
        {
            // The first pattern holds for exactly one boss in all waves together, so two bosses
            // fail, as does a single one in the second wave. The second also guards against a null
            // first wave.
            Require(
                bosses is [var boss] && _file.Waves is [{ } first, ..] && first.Contains(boss),
                "waves",
                "A boss level has one boss, in its first wave.");
            Require(ContentFiles.Exists($"music/{_file.Song}.yaml"), "song", $"There is no song named '{_file.Song}'.");
        }
        else
        {
            Require(bosses.Count == 0, "waves", "Only a boss level has a boss.");
        }

        // Comparing the two answers catches both mistakes: a bonus level without the rule, and
        // another level with one.
        Require(
            (level is BonusLevel_SO) == (_file.Bonus is not null),
            "bonus",
            "A bonus level has a 'bonus' rule, and no other level has.");
        if (_file.Bonus is { } bonus)
            CheckBonus(bonus);
    }

    private void CheckEnemy(EnemySpawn spawn)
    {
        Require(
            EnemyCatalogue.All.Any(enemy => enemy.EnemyType == spawn.Type),
            spawn,
            $"The enemy catalogue has no {spawn.Type}.");
        RequireRoom(spawn.At, EnemyParts.Radius, $"The {spawn.Type}", spawn.Fault);
        foreach (var point in spawn.Patrol)
            RequireRoom(point, EnemyParts.Radius, "The patrol point", spawn.Fault);
        foreach (var parameter in spawn.EnemyParameters)
        {
            // The type that this enemy expects for the key must equal the type of the value given.
            // A known key with a value of the wrong type therefore fails with the same message as
            // a foreign key.
            Require(
                EnemyParameterKeys.TypeOf(spawn.Type, parameter.Key) == parameter.ValueType,
                spawn,
                $"A {spawn.Type} takes no {parameter.Key}.");
            Require(parameter.Value_F >= 0, spawn, $"{parameter.Key} cannot be negative.");
        }
        Require(
            spawn is not ({ ShootSpeed: 0 } or { Random: >= 1 }), spawn, "shootSpeed is above 0, and random below 1.");

        // A loop never returns to its first point.
        var fewest = spawn.PatrolLoop == true ? 3 : 2;
        // Two points are enough for a patrol that goes back and forth, but not for a loop. Other
        // types may have fewer points or none.
        Require(
            spawn.Type != EnemyType.Patroller || spawn.Patrol.Count >= fewest,
            spawn,
            $"This patrol needs {fewest} points or more.");
    }

    /// <summary>An enemy that stands on a switch or a generator keeps the puck from it, and the fight stalls.</summary>
    private void CheckGoalsAreFree(IEnumerable<EnemySpawn> enemies, List<EnemySpawn> bosses)
    {
        // The goals are circles on the plane. A generator's place is relative to its boss, so it
        // is turned by the boss's spawn rotation and then moved to the boss: at [3, 0], a turned
        // offset of [2, 1] gives [5, 1].
        List<(Vector2 At, float Radius)> goals =
        [
            .. _file.Switches.Select(place => (place, BlinkerSwitch.Radius)),
            .. from boss in bosses.Where(boss => boss.Type == EnemyType.Hexatank)
               from place in HexatankTemplate.GeneratorPlaces
               let turned = Vector3.Transform(place.OnPlane(), boss.SpawnRotation).XZ
               select (boss.At + turned, HexatankPartTemplates.GeneratorRadius),
        ];
        // The gap is measured between the edges. If both radii were 0.5, the centres would have to
        // be 2 apart or more.
        foreach (var enemy in enemies)
            Require(
                goals.TrueForAll(goal => Vector2.Distance(goal.At, enemy.At) >= goal.Radius + EnemyParts.Radius + 1),
                enemy,
                $"The {enemy.Type} stands within 1 of a switch or a generator.");
    }

    private void CheckBonus(BonusEntry bonus)
    {
        // A level without waves passes here, as CheckAdventure has already reported it.
        Require(_file.Waves.Count <= 1, "waves", "A bonus level has a single wave.");
        Require(bonus.EnemyRespawnTime is null or > 0, bonus, "enemyRespawnTime is above 0.");
        // Each kind states which values it needs and which must be absent, so a superfluous value
        // fails like a missing one: Survive with a survive time of 60 and a score of 100 is
        // refused. A null never matches "> 0". A kind that is not listed may have no parameter at
        // all.
        var (statesItsGoal, keys) = bonus.Kind switch
        {
            BonusLevelType.Survive =>
                (bonus is { SurviveTimeToWin: > 0, ScoreToWin: null, Duration: null }, "surviveTimeToWin"),
            BonusLevelType.ReachScoreWithEnemies =>
                (bonus is { SurviveTimeToWin: null, ScoreToWin: > 0, Duration: null }, "scoreToWin"),
            BonusLevelType.ReachScoreWithTime =>
                (bonus is { SurviveTimeToWin: null, ScoreToWin: > 0, Duration: > 0 }, "scoreToWin and duration"),
            _ => (!bonus.ListParameters().Any(), "no parameter"),
        };
        Require(statesItsGoal, bonus, $"The goal of {bonus.Kind} takes {keys}.");
    }

    /// <summary>
    /// For values that are entries: the entry supplies the place of the fault.
    /// </summary>
    private void Require(bool condition, ContentEntry entry, string reason)
    {
        if (!condition)
            _faults.Add(entry.Fault(reason));
    }

    private void Require(bool condition, string key, string reason)
    {
        if (!condition)
            _faults.Add(FaultAt(key, reason));
    }

    /// <summary>
    /// For the values that are no entries and so do not know their line: that of their top-level key.
    /// </summary>
    private ContentException FaultAt(string key, string reason)
    {
        // Without a file there are no lines, and the fault then comes from the level file object,
        // as it does when the key is absent.
        var lines = ContentFiles.Exists(level.Path) ? ContentFiles.ReadText(level.Path).Split('\n') : [];
        var index = Array.FindIndex(lines, line => line.StartsWith($"{key}:"));
        return index >= 0 ? ContentFiles.Fault(level.Path, index + 1, reason) : _file.Fault(reason);
    }
}
