/*
 * Builds the adventure screen: a header with world arrows and a star count, the map beside the
 * level panel, and a tip about powers. Build creates the map first and passes its WorldsController
 * to the layout, which attaches Adventure_UI to run the screen. Adventure_UI listens to the public
 * controls and calls ShowWorld when the displayed level changes. The constructor also sets the
 * focus links that lead a player without a pointer between header, map and panel.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

public sealed class AdventureLayout : MenuFrame
{
    public readonly IconButton PreviousWorld = new("ui/left") { Name = "PreviousWorld", Sound = "ui/swipe" };
    public readonly IconButton NextWorld = new("ui/right") { Name = "NextWorld", Sound = "ui/swipe" };
    public readonly MapSurface Map;
    public readonly LevelPanel Panel = new() { Width = 400 };
    public readonly Dialog Tip = new("AbilityTip", width: 440);
    public readonly Button TipOk = new TextButton("COMMON", "TXT_Ok") { Cancels = true };

    private readonly Caption _stars = new() { Color = Palette.Gold };

    private AdventureLayout(WorldsController map)
    {
        Map = new MapSurface(map) { Grow = 1 };

        // Each world brings a floor of its own.
        Backdrop.Enabled = false;
        (Title.MinWidth, Title.Align, Title.Margin) = (184, TextAlign.Center, 0);
        // Each index counts the widgets already inserted, so these calls must keep their order:
        // the arrows end up at 1 and 3, with one header widget between them, and the stars at 4.
        Insert(1, Slot(PreviousWorld, GamepadButton.leftShoulder));
        Insert(3, Slot(NextWorld, GamepadButton.rightShoulder));
        Insert(4, new Row { Spacing = 10, Margin = (12, 0), Children = { new Star { Earned = true }, _stars } });
        Header.Children.Add(new CurrencyBar());

        Content.Children.Add(new Row { Spacing = Theme.Gap, Children = { Map, Panel } });

        // Beside the powers button.
        Tip.Body.Margin = (0, 280, 150, 0);
        Tip.Body.Children.Add(
            new Heading("ADVENTURE_UI", "TXT_TipTitle") { Color = Palette.Gold },
            new Paragraph("ADVENTURE_UI", "TXT_Tip"),
            TipOk);
        Children.Add(Tip);

        (FirstSelected, Tip.FirstSelected) = (Map, TipOk);
        (Map.Right, Map.Up) = (Panel.Play, Back);
        // Left from either panel button and Down from the header buttons all return to the map,
        // the hub of the focus links.
        Panel.Play.Left = Panel.Powers.Left = Back.Down = PreviousWorld.Down = NextWorld.Down = Map;
        Panel.Powers.Up = NextWorld;
        // Must be attached to this layout itself, because MenuScreen casts its owner to MenuFrame
        // to reach the back button.
        Components.Add(new Adventure_UI(this, map));
    }

    // The map starts first: it settles which level the screen shows.
    public static SceneObject Build() =>
        new(nameof(SceneName.AdventureUI)) { Children = { MapTemplate.Build(out var map), new AdventureLayout(map) } };

    /// <summary>
    /// Called again for each level chosen, so both sums are taken afresh from the results passed
    /// in.
    /// </summary>
    public void ShowWorld(World_SO world, WorldResult result, Color color)
    {
        // Every star of the world, the bonus level's too; those that open the bonus level are fewer.
        var offered = world.AllLevels.Sum(level => StarGoals.Offered(level).Count());
        // Counts the stars unlocked, against the total offered above, where a level with a
        // TimeForStar of 0 adds no time star.
        var earned = world.AllLevels.Sum(level => result.GetLevelResult(level).GetAdventureStarUnlocked(level).Count);
        // World IDs count from zero, so ID 0 is shown as world 1.
        Title.Text = string.Format(LanguageManager.GetLabel("ADVENTURE_UI", "TXT_World"), world.ID + 1);
        Title.GlowColor = color.Faded(0.8f);
        _stars.Text = $"{earned}/{offered}";
    }

    /// <summary>Keeps an arrow's place while it is away, so that the title stays where it is.</summary>
    private static Widget Slot(IconButton arrow, GamepadButton shortcut) =>
        new() { Size = arrow.Size, Children = { arrow.WithGamepadShortcut(shortcut) } };

    private void Insert(int index, Widget widget)
    {
        // Added at the end and then moved, which shifts the widgets from that index on by one
        // place.
        Header.Children.Add(widget);
        Header.Children.MoveTo(widget, index);
    }
}
