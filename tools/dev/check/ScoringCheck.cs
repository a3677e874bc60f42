namespace Vorlax.Dev;

/// <summary>Everything that can be scored has its value, its medal, its sound and its texts.</summary>
public sealed class ScoringCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        var scoring = ResultDefinition_SO.Standard;
        RequireEachOnce(Enum.GetValues<EnemyType>(), scoring.Enemies.Select(entry => entry.EnemyType));
        RequireEachOnce(Enum.GetValues<KillRow>(), scoring.KillRows.Select(entry => entry.Row));
        RequireEachOnce(Enum.GetValues<MultipleKill>()[1..], scoring.MultiKills.Select(entry => entry.Multiple));

        foreach (var row in scoring.KillRows.Where(entry => entry.Row != KillRow.NoKillRow))
        {
            RequireMedal(row, $"{row.Row}");
            RequireText(row, "SCORE_UI", $"{row.Row}");
        }
        foreach (var multiKill in scoring.MultiKills)
            RequireMedal(multiKill, $"{multiKill.Multiple}");
        foreach (var entry in scoring.Enemies
            .IntersectBy(EnemyCatalogue.All.Select(enemy => enemy.EnemyType), entry => entry.EnemyType))
            RequireText(entry, "ENEMY", $"{entry.EnemyType}");
        foreach (var kind in Enum.GetNames<BonusLevelType>())
            RequireText(scoring, "BONUS_LEVEL", kind);

        void RequireEachOnce<T>(T[] wanted, IEnumerable<T> given) where T : Enum
        {
            foreach (var value in wanted.Where(value => given.Count(candidate => candidate.Equals(value)) != 1))
                faults.Add(scoring.Fault($"{value} must be there exactly once."));
        }

        void RequireMedal(MedalDefinition entry, string name)
        {
            if (!Sprite.Exists(entry.Medal ?? ""))
                faults.Add(entry.Fault($"There is no sprite named '{entry.Medal}'."));
            if (SoundBank.Find(entry.Jingle ?? "") is null)
                faults.Add(entry.Fault($"There is no sound named '{entry.Jingle}'."));
            RequireText(entry, "MEDAL", name);
        }

        void RequireText(ContentEntry entry, string section, string key)
        {
            if (!LanguageManager.HasLabel(section, key))
                faults.Add(entry.Fault($"There is no text {section} {key}."));
        }
    }
}
