using System.Globalization;

namespace Vorlax.Game;

/// <summary>A level with a rule of its own in place of clearing every wave.</summary>
public sealed class BonusLevel_SO(int id, string name, Func<LevelFile> read) : AdventureLevel_SO(id, name, read)
{
    public override LevelType Type => LevelType.Bonus;

    public BonusLevelType BonusType => Rule.Kind;

    public IReadOnlyList<LevelParameter> LevelParameters => field ??= [.. Rule.ListParameters()];

    /// <summary>The goal, in the player's language. A value that the file leaves out shows as nothing.</summary>
    public string SpecificMessageToDisplay
    {
        get
        {
            object? goal = BonusType == BonusLevelType.Survive ? Rule.SurviveTimeToWin : Rule.ScoreToWin;
            var label = LanguageManager.GetLabel("BONUS_LEVEL", BonusType.ToString());
            return string.Format(CultureInfo.InvariantCulture, label, goal, Rule.Duration);
        }
    }

    private BonusEntry Rule => File.Bonus ?? throw File.Fault("A bonus level needs a 'bonus' rule.");
}
