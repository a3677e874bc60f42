/*
 * Builds the loadout screen's widget tree once, in the constructor, and keeps in public fields the
 * widgets that other code fills, listens to or switches. PowerSelectionManager drives it: it fills
 * the carousel, hooks the buttons, and shows or hides buttons, hints and the drag mask through
 * their Active flags. The layout holds no player data of its own; ShowOwned is handed its numbers
 * and only turns them into text. A Ticker runs ShowFocus, which keeps the look of the two action
 * buttons in step with the carousel's focus.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Player;

/// <summary>The carousel and the details of its power on a card, over the two slots.</summary>
public sealed class LoadoutLayout : Column
{
    public readonly PowerCarousel Carousel;
    public readonly Button PreviousPowerButton;
    public readonly Button NextPowerButton;
    public readonly PowerDetails Details;
    /// <summary>
    /// Shares its place in the row with AssignButton: PowerSelectionManager sets their Active flags
    /// to opposite values, by whether the centre power is owned.
    /// </summary>
    public readonly TextButton UnlockButton;
    public readonly TextButton AssignButton;
    public readonly Label Count;
    /// <summary>
    /// Its Active flag is also the record that a drag is under way. PowerSelectionManager reads it
    /// in IsBusy and OnPowerDrop, so switching it on for another purpose would block browsing and
    /// the popups.
    /// </summary>
    public readonly Widget MaskDragFrame;
    public readonly Label PowerSelectTuto;
    public readonly Label PowerAssignTuto;
    public readonly Widget NothingOwned;
    public readonly Label OwnedHeading;
    public readonly PowerSelected PowerSelectLeft;
    public readonly PowerSelected PowerSelectRight;

    /// <summary>The screen may put its own buttons on either side of the slots.</summary>
    public readonly Widget Footer;

    public LoadoutLayout()
    {
        // The assignments nested in the initialisers fill the readonly fields while the tree is
        // being built, so each field is the very widget that sits in the tree. A widget replaced
        // here must keep its assignment, or its field stays null.
        Children.Add(
            new Card
            {
                Grow = 1,
                Padding = (28, 10, 28, 14),
                Spacing = 18,
                Plate = { Fill = Palette.Panel },
                Children =
                {
                    (Carousel = new PowerCarousel
                    {
                        Grow = 1,
                        Children =
                        {
                            (PreviousPowerButton = Arrow("ui/left", Anchor.Left)
                                .WithGamepadShortcut(GamepadButton.leftShoulder)),
                            (NextPowerButton = Arrow("ui/right", Anchor.Right)
                                .WithGamepadShortcut(GamepadButton.rightShoulder)),
                            (Count = new Note { Anchor = Anchor.TopLeft, Margin = (0, 6), Wrap = false }),
                            (NothingOwned = new Column("NothingOwned")
                            {
                                Anchor = Anchor.Left,
                                Width = 380,
                                Margin = (0, 0, 0, 30),
                                Spacing = 14,
                                Children =
                                {
                                    (OwnedHeading = new Heading { Wrap = false }),
                                    new Paragraph("ARCADE_UI", "TXT_NothingOwned"),
                                },
                            }),
                        },
                    }),
                    new Divider(),
                    new Row
                    {
                        Height = 92,
                        Spacing = 24,
                        Children =
                        {
                            (Details = new PowerDetails { Grow = 1 }),
                            (UnlockButton = Action("TXT_Unlock", Palette.Gold)),
                            (AssignButton = Action("TXT_Equip", Palette.Cyan)),
                        },
                    },
                    (MaskDragFrame = new Panel("DragMask")
                    {
                        Active = false,
                        Floating = true,
                        BlocksPointer = true,
                        Fill = Palette.Ground.Faded(0.7f),
                        Cut = Theme.CornerCut,
                    }),
                },
            },
            new Row("Hints")
            {
                Height = 52,
                Justify = Fit.Center,
                Children =
                {
                    (PowerSelectTuto = Hint("TXT_UnlockHint", Palette.Gold)),
                    (PowerAssignTuto = Hint("TXT_AssignHint", Palette.Cyan)),
                },
            },
            Footer = new Widget("Footer")
            {
                Height = 100,
                Children =
                {
                    new Row
                    {
                        Anchor = Anchor.Center,
                        Spacing = Theme.Gap,
                        Children =
                        {
                            (PowerSelectLeft = new(PowerPosition.Left)),
                            (PowerSelectRight = new(PowerPosition.Right)),
                        },
                    },
                },
            });
        // Nothing here listens for focus changes, so ShowFocus has to be run repeatedly; otherwise
        // the buttons would keep whatever look was last forced on them.
        Components.Add(new Ticker(ShowFocus));
    }

    /// <summary>
    /// The count of powers owned, and the welcome in the room that the first power leaves on its left, so that the
    /// panel never shows a blank third.
    /// </summary>
    public void ShowOwned(int owned, int total, bool atFirstPower)
    {
        // With 3 of 12 owned, the first power shows the count as the heading and hides the corner
        // label, so that the number does not appear twice. With none owned, the heading says so
        // and the corner label stays. Past the first power only the corner label shows.
        var count = string.Format(LanguageManager.GetLabel("ARCADE_UI", "TXT_OwnedCount"), owned, total);
        // Depends on the position alone, despite the name: the welcome also appears at the first
        // power when the player owns some.
        NothingOwned.Active = atFirstPower;
        OwnedHeading.Text = owned == 0 ? LanguageManager.GetLabel("ARCADE_UI", "TXT_NoPowers") : count;
        (Count.Text, Count.Active) = (count, !atFirstPower || owned == 0);
    }

    /// <summary>
    /// Not navigable, because left and right belong to the carousel, which turns them into steps in
    /// OnMove. The arrows serve the pointer and the shoulder buttons.
    /// </summary>
    private static IconButton Arrow(string sprite, Anchor side) =>
        new(sprite)
        {
            Anchor = side,
            Size = new Vector2(52, 84),
            Margin = (0, 0, 0, 46),
            Navigable = false,
            Sound = "",
        };

    /// <summary>
    /// The callback reads Carousel when it is called, not when the button is built, so the gamepad
    /// hint follows the present focus. That is why this method needs the instance, unlike Arrow and
    /// Hint.
    /// </summary>
    private TextButton Action(string key, Color accent) =>
        new TextButton("ARCADE_UI", key) { Width = 230, Primary = true, Accent = accent, Navigable = false, Sound = "" }
            .WithGamepadHint(GamepadButton.buttonSouth, applies: () => Carousel.IsFocused);

    private static Paragraph Hint(string key, Color color) => new("ARCADE_UI", key) { Color = color, Wrap = false };

    /// <summary>The carousel's focus shows on the button that does what Enter would.</summary>
    private void ShowFocus() =>
        UnlockButton.Skin.Forced = AssignButton.Skin.Forced = Carousel.IsFocused ? ControlState.Focus : null;
}
