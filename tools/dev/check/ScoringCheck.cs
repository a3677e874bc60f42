/*
 * Works in two directions. First the values of the enums are looked up in the standard scoring, to
 * find those without an entry. Then the entries that are there are followed to their sprite, sound
 * and texts. The local functions share the fault list, and a fault lands on the entry, or on the
 * scoring as a whole where no entry exists.
 */
namespace Vorlax.Dev;

/// <summary>Everything that can be scored has its value, its medal, its sound and its texts.</summary>
public sealed class ScoringCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        var scoring = ResultDefinition_SO.Standard;
        RequireEach(Enum.GetValues<EnemyType>(), scoring.EnemyScoreDefinition.Contains);
        RequireEach(Enum.GetValues<KillRow>(), scoring.KillRowDefinition.Contains);
        // The first value, the lowest in number, needs no entry.
        RequireEach(Enum.GetValues<MultipleKill>()[1..], scoring.MultiKillDefinition.Contains);

        // NoKillRow must have an entry, as the check above demands, but it needs neither medal nor
        // text.
        foreach (var row in scoring.KillRowDefinition.Where(entry => entry.Row != KillRow.NoKillRow))
        {
            RequireMedal(row, $"{row.Row}");
            RequireText(row, "SCORE_UI", $"{row.Row}");
        }
        foreach (var multiKill in scoring.MultiKillDefinition)
            RequireMedal(multiKill, $"{multiKill.Multiple}");
        // Only types that the enemy catalogue has need a name to show. A type that is scored but
        // not in the catalogue is passed over.
        foreach (var entry in scoring.EnemyScoreDefinition
            .IntersectBy(EnemyCatalogue.All.Select(enemy => enemy.EnemyType), entry => entry.EnemyType))
            RequireText(entry, "ENEMY", $"{entry.EnemyType}");
        foreach (var kind in Enum.GetNames<BonusLevelType>())
            RequireText(scoring, "BONUS_LEVEL", kind);

        // The test is passed in as a function, so that one loop serves three definitions with
        // different enums.
        void RequireEach<T>(T[] wanted, Func<T, bool> isGiven)
        {
            foreach (var value in wanted.Where(value => !isGiven(value)))
                faults.Add(scoring.Fault($"{value} is missing."));
        }

        // A medal is complete only with its text, so a caller need not ask for the MEDAL text
        // separately.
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
