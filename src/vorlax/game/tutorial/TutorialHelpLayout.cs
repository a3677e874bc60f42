/*
 * Builds the help card in its constructor: the aiming film on the left, and on the right a title
 * with progress pips above the instruction and its gamepad icons. The public fields are the parts
 * that TutorialHelp fills and switches on and off. ShowStep stores the title and the step number,
 * and DrawPips reads that number whenever the pips are drawn.
 */
namespace Vorlax.Game;

/// <summary>
/// A card under the room, narrow enough to fit between the touch buttons. It never takes the pointer.
/// </summary>
public sealed class TutorialHelpLayout : Canvas
{
    /// <summary>
    /// Must match the number of steps after Unset in BoardingTutoStepID, since each step lights the
    /// pip of its own value.
    /// </summary>
    private const int Steps = 3;

    public readonly View TutorialGroup;
    public readonly Widget AnimatedGifContainer;
    public readonly SpriteSheetPlayer AnimatedGifPlayer;
    public readonly Label TutorialText;
    public readonly Widget GamepadBinds;
    public readonly Image GamepadBindImage1;
    public readonly Image GamepadBindImage2;

    private readonly Label _title;
    /// <summary>
    /// Stays 0 until the first ShowStep, which leaves all pips empty.
    /// </summary>
    private int _step;

    public TutorialHelpLayout() : base("TutorialHelp")
    {
        (SortOrder, IgnoresPointer) = (-1, true);
        // Made ahead of the tree because it is used several times: as the container to switch, as
        // the image the player drives, and as the measure of the row's height.
        var film = new Image { Name = "AimingAnimation", Size = AimingAnimation.Size };
        AnimatedGifContainer = film;
        AnimatedGifPlayer = film.Components.Add(new SpriteSheetPlayer(film) { DelayS = AimingAnimation.FrameTime });
        // The fields are assigned inside the nested initialisers, so each part is kept at the
        // place where it is put in the tree. The column grows into the width that the film leaves.
        var words = new Column
        {
            Grow = 1,
            Spacing = 10,
            Justify = Fit.Center,
            Children =
            {
                new Row
                {
                    // The spacer takes the free width between the title and the pips, and so
                    // pushes the pips to the far end.
                    Children =
                    {
                        (_title = new Heading { FontSize = 20, Color = Palette.Cyan }),
                        new Spacer(),
                        new Sketch(DrawPips) { Size = new(64, 16) },
                    },
                },
                new Row
                {
                    Spacing = 8,
                    Children =
                    {
                        (TutorialText = new Paragraph { FontSize = 19, Color = Palette.White }),
                        (GamepadBinds = new Row("GamepadBinds")
                        {
                            Spacing = 10,
                            Children =
                            {
                                (GamepadBindImage1 = new Image { Size = new(40) }),
                                new Paragraph("GAME_UI", "TXT_Or") { FontSize = 19, Color = Palette.White },
                                (GamepadBindImage2 = new Image { Size = new(40) }),
                            },
                        }),
                    },
                },
            },
        };
        // Comes after the film and the words, which it takes as children.
        TutorialGroup = new View("TutorialGroup")
        {
            Anchor = Anchor.Bottom,
            Margin = 14,
            SlideFrom = new(0, 24),
            Children =
            {
                new Card
                {
                    // The width is fixed, so the card keeps its size when the film is switched
                    // off, and the words take up the room.
                    Plate = { Fill = Palette.Panel },
                    Width = 770,
                    Padding = (24, 10),
                    Children = { new Row { Spacing = 22, Height = film.Height, Children = { film, words } } },
                },
            },
        };
        Children.Add(new SafeFrame { Children = { TutorialGroup } });
    }

    /// <param name="number">From 1.</param>
    public void ShowStep(int number, string title) => (_step, _title.Text) = (number, title);

    private void DrawPips(Painter painter, Rect area)
    {
        for (var number = 1; number <= Steps; number++)
        {
            // Splits the area into equal cells and takes the middle of each: at a width of 64, the
            // pips sit at about 10.7, 32 and 53.3.
            var center = new Vector2(area.X + area.Width * (number - 0.5f) / Steps, area.Center.Y);
            painter.Ring(center, 6, new Pen(number <= _step ? Palette.Cyan : Theme.ControlEdge, 1.5f));
            // Finished steps get a full disc of radius 6 and the current one a smaller, pulsing
            // dot. With step 2, pip 1 is full, pip 2 pulses and pip 3 is only a ring.
            if (number <= _step)
                painter.FillCircle(center, number < _step ? 6 : 2.5f + Maths.Pulse(Time.RealNow, 1), Palette.Cyan);
        }
    }
}
