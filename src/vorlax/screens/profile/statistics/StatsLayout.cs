/*
 * Builds the statistics tab as four cards, one for each kind of count. The dictionaries make their
 * rows from the game's definitions, the constructor puts those same rows into the cards, and
 * ProfileTab_Stats later finds them by key to set their counts.
 */
namespace Vorlax.Screens;

public sealed class StatsLayout : Row
{
    /// <summary>
    /// The comparison uses the enum's numeric order, so Tank itself gets a row and types numbered
    /// above it do not. ToDictionary throws if a type comes twice.
    /// </summary>
    public readonly Dictionary<EnemyType, StatRow> Enemies = EnemyCatalogue.All
        .Where(enemy => enemy.EnemyType <= EnemyType.Tank)
        .ToDictionary(enemy => enemy.EnemyType, enemy => new StatRow(enemy.EnemyIcon, "ENEMY", $"{enemy.EnemyType}"));

    /// <summary>
    /// Field initialisers run before the constructor body, so GameManager must have its power list
    /// before a layout is created.
    /// </summary>
    public readonly Dictionary<Power, StatRow> Powers = GameManager.Instance.PowerList
        .ToDictionary(power => power.PowerType, power => new StatRow(power.Icon, "ITEM", power.Key));

    public readonly Dictionary<MultipleKill, StatRow> MultiKills = ResultDefinition_SO.Standard.MultiKillDefinition
        .Where(medal => medal.Multiple != MultipleKill.Mono)
        .ToDictionary(medal => medal.Multiple, medal => new StatRow(medal.Medal, "MEDAL", $"{medal.Multiple}"));

    public readonly Dictionary<KillRow, StatRow> KillRows = ResultDefinition_SO.Standard.KillRowDefinition
        .Where(medal => medal.Row != KillRow.NoKillRow)
        .ToDictionary(medal => medal.Row, medal => new StatRow(medal.Medal, "MEDAL", $"{medal.Row}"));

    public StatsLayout()
    {
        Spacing = Theme.Gap;
        Children.Add(
            List("TXT_EnemiesDestroyed", Enemies.Values, "TXT_EnemiesHint"),
            List("TXT_PowersUsed", Powers.Values, "TXT_PowersHint"),
            List("TXT_MultiKills", MultiKills.Values, "TXT_MultiKillsHint"),
            List("TXT_KillRows", KillRows.Values, "TXT_KillRowsHint"));
        Components.Add(new ProfileTab_Stats(this));
    }

    private static ProfileCard List(string key, IEnumerable<StatRow> rows, string hintKey) => new(key)
    {
        Grow = 1,
        Spacing = 2,
        Children = { rows, new Spacer(), new Note("PROFILE_UI", hintKey) { FontSize = 14 } },
    };
}
