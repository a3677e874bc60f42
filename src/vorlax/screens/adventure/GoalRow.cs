/*
 * Shows one star goal of a level as a row: the star type is fixed at construction, and Show
 * refills the row for each chosen level.
 */
namespace Vorlax.Screens;

/// <summary>One star of a level: whether it is earned, what it asks for, and the player's best.</summary>
public sealed class GoalRow : Row
{
    public readonly Star Star = new();
    public readonly Paragraph Target = new() { Grow = 1 };
    public readonly Caption Best = new() { FontSize = 14 };

    private readonly StarType _type;

    public GoalRow(StarType type)
    {
        (_type, Spacing, Padding) = (type, 12, (0, 2));
        Children.Add([Star, Target, Best]);
    }

    public void Show(AdventureLevel_SO level, List<StarType> earned, string best)
    {
        Active = StarGoals.IsOffered(_type, level);
        Star.Earned = earned.Contains(_type);
        // A bonus level words its own completion goal; its other stars, like those of other
        // levels, take their text from StarGoals.
        Target.Text = _type == StarType.Completed && level is BonusLevel_SO bonus
            ? bonus.SpecificMessageToDisplay
            : StarGoals.Text(_type, level);
        (Best.Text, Best.Active, Best.Color) = (best, best.Length > 0, Star.Earned ? Palette.Gold : Palette.QuietText);
    }
}
