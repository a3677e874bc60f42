namespace Vorlax.Dev;

/// <summary>Kills only count as a way to make room.</summary>
public sealed class SurviveTactic : Tactic
{
    protected override float Caution => 10;

    public override bool Suits(Level_SO? level) => level is BonusLevel_SO { BonusType: BonusLevelType.Survive };
}

/// <summary>The score is in chains of kills, and in the multiplier that a single hit takes away.</summary>
public sealed class ScoreTactic : Tactic
{
    protected override float Caution => 10;

    protected override float Greed => 0.6f;

    public override bool Suits(Level_SO? level) =>
        level is BonusLevel_SO { BonusType: BonusLevelType.ReachScoreWithTime };
}

/// <summary>
/// With only so many enemies to kill, the cheap ones go first and raise the multiplier for the dear ones.
/// </summary>
public sealed class ThriftyScoreTactic : Tactic
{
    protected override float Caution => 12;

    protected override float Greed => 0.6f;

    public override bool Suits(Level_SO? level) =>
        level is BonusLevel_SO { BonusType: BonusLevelType.ReachScoreWithEnemies };

    public override void Study(Situation situation)
    {
        var scores = GameResultManager.Instance.CurrentResultDefinition.EnemyScoreDefinition;
        var byScore = situation.Targets.ToLookup(thing => thing.Enemy is { } enemy ? scores[enemy.Type].Score : 0);
        foreach (var dearer in byScore.OrderBy(group => group.Key).Skip(1).SelectMany(group => group))
            dearer.Worth = 0.1f;
    }
}

/// <summary>With no throw, all the speed comes from swinging between the magnets.</summary>
public sealed class NoThrowTactic : Tactic
{
    public override bool Suits(Level_SO? level) => level is BonusLevel_SO { BonusType: BonusLevelType.UnstableMagnet };

    public override IEnumerable<Move[]> Ideas(Situation situation, Skills skills)
    {
        for (var i = 0; i < 20; i++)
        {
            var magnet = skills.HandyMagnet;
            yield return [Move.Catch(magnet, skills.Chance.Range(0f, 360f)), .. skills.Swing()];
            yield return skills.Swing();
            yield return i % 4 == 0 ? skills.WaitSafely() : skills.Swing();
        }
    }
}
