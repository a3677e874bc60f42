/*
 * Fills one card with the details of a level. The constructor builds the tree once, and Show then
 * rewrites it for each level, handing one list of earned stars to the three goal rows. Play and
 * Powers are only laid out here; no click is handled in this class.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

/// <summary>The chosen level: its arena, what its stars ask for, and the player's best.</summary>
public sealed class LevelPanel : Card
{
    public readonly Heading LevelID = new();
    public readonly Image Preview = new() { Grow = 1 };
    public readonly Image Status = new() { Size = new(20) };
    public readonly GoalRow Completion = new(StarType.Completed);
    public readonly GoalRow BestTime = new(StarType.Time);
    public readonly GoalRow BestScore = new(StarType.Score);
    public readonly PowersButton Powers = new PowersButton().WithGamepadShortcut(GamepadButton.buttonNorth);

    public readonly TextButton Play = new TextButton("ADVENTURE_UI", "TXT_Play") { Height = 68, Primary = true }
        .WithGamepadShortcut(GamepadButton.start);

    private readonly Caption _kind = new() { FontSize = 16 };

    public LevelPanel()
    {
        (Padding, Spacing, Plate.Fill) = ((28, 26), 14, Palette.Panel);
        // Appended after the row's own star, target and best. The completion row is given an empty
        // best, which hides that caption, so this icon stands in its place.
        Completion.Children.Add(Status);
        Children.Add(
        [
            new Row { Height = 28, Children = { LevelID, new Spacer(), _kind } },
            Preview,
            new Column { Spacing = 4, Children = { Completion, BestTime, BestScore } },
            Powers,
            Play,
        ]);
    }

    /// <param name="result">None for a level that was never played.</param>
    public void Show(World_SO world, AdventureLevel_SO level, WorldLevelResult? result, Color worldColor)
    {
        // World ID and level index count from zero and are shown plus one: ID 0 and index 2 read
        // "1 - 3".
        LevelID.Text =
            $"{LanguageManager.GetLabel("COMMON", "TXT_Level")} {world.ID + 1} - {world.GetLevelIndex(level) + 1}";
        (_kind.Text, _kind.Color) = level.Type switch
        {
            LevelType.Boss => (LanguageManager.GetLabel("ADVENTURE_UI", "TXT_Boss"), Palette.Red),
            LevelType.Bonus => (LanguageManager.GetLabel("ADVENTURE_UI", "TXT_Bonus"), Palette.Gold),
            _ => ("", worldColor),
        };
        // Must follow the choice of the kind's colour, which gives 35% of the blend. An ordinary
        // level has no kind text, but its caption still carries the world's colour for use here.
        Plate.Edge = Color.Lerp(Palette.Edge, _kind.Color, 0.35f);
        ShowPreview(level.LevelPreview);

        (Status.Sprite, Status.Tint) = result switch
        {
            { LevelCompleted: true } => (Sprite.Named("ui/check"), Palette.Green),
            { LevelFailed: true } => (Sprite.Named("ui/close"), Palette.Red),
            _ => (Sprite.Named("ui/dash"), Palette.QuietText),
        };
        // A level without a result gets an empty list, so its goals show as not earned.
        var stars = result?.GetAdventureStarUnlocked(level) ?? [];
        Completion.Show(level, stars, "");
        // Comparing a null with zero is false, so a level never played and a time of zero both
        // show a dash.
        BestTime.Show(level, stars, result?.LevelTimeDone > 0 ? TimeText.Taken(result.LevelTimeDone) : "-");
        BestScore.Show(level, stars, result?.LevelScoreDone > 0 ? $"{result.LevelScoreDone}" : "-");
    }

    private void ShowPreview(Sprite preview)
    {
        // Showing the same picture again must not restart the fade.
        if (Preview.Sprite == preview)
            return;
        (Preview.Sprite, Preview.Alpha) = (preview, 0.1f);
        // Drops a fade still running for the previous picture, so that two do not drive the alpha
        // at once.
        Preview.KillTweens();
        Preview.TweenFade(1, View.Duration);
    }
}
