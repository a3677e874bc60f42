/*
 * Checks the smaller widget components on one canvas: tabs, radial layout, dragging, sprite
 * animation, labels, password reveal, toggles and forced selection. A test builds a widget with
 * its component, and Add puts it on the canvas and runs a step, so that it has a place and has
 * started before simulated input reaches it. The canvas measures 1280 by 720 units in a window of
 * twice that size, so positions on the screen and in the canvas differ by a factor of two.
 */
namespace Vorlax.Foundation.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Empty(new HostOptions { Size = (2560, 1440) });
    /// <summary>
    /// Field initialisers run in the order written, so this must stay below the host, which has to
    /// exist before anything is spawned.
    /// </summary>
    private readonly Canvas _canvas = Scenes.Spawn(new Canvas());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Tabs_wrap_around_pass_over_hidden_ones_and_colour_the_hovered_one()
    {
        var links = Enumerable.Range(0, 3).Select(_ => new KovraTabButtonLink(new(new Panel()), new Widget())).ToList();
        var group = new KovraTabGroup
        {
            TabButtonLinks = links,
            ColorHover = Palette.Gold,
            ColorSelected = Palette.Cyan,
        };
        Add(new Row
        {
            Children = { links.Select(link => new Button { Grow = 1, Components = { link.Tab } }) },
            Components = { group },
        });
        List<int> seen = [];
        group.OnKovraTabChanged.AddListener(() => seen.Add(links.IndexOf(group.SelectedTabLink!)));

        group.SelectPrevious();
        group.SelectNext();
        _host.Click((Widget)links[0].Tab.Owner);
        // The three buttons share the row's width equally, so the middle of the window lies on the
        // second one.
        _host.MoveMouse(new Vector2(1280, 720));
        _host.Step();
        Assert.Equal([Palette.Cyan, Palette.Gold, Color.Clear], links.Select(link => link.Tab.BackgroundColor));

        links[1].Tab.Enable = false;
        group.SelectNext();
        // The previous tab is 2, the next wraps round to 0, and the click on 0 is announced
        // although it was already selected. With tab 1 disabled, the next after 0 is 2.
        Assert.Equal([2, 0, 0, 2], seen);
        Assert.Equal([false, false, true], links.Select(link => link.TabPage.Active));
    }

    [Fact]
    public void A_radial_layout_runs_counter_clockwise_from_its_start_angle()
    {
        Widget[] dots = [new() { Size = new(10) }, new() { Size = new(10) }, new() { Size = new(10) }];
        Add(new RadialLayoutGroup { StartAngle = 90, MaxAngle = 180, Distance = 100, Children = { dots } });
        // Three dots divide the 180 degrees into steps of 90, from 90 to 270. Around the centre
        // (640, 360) that is above, left and below, each 100 away. Rounding removes the small
        // errors of the sine and cosine.
        Assert.Equal(
            [new(640, 260), new(540, 360), new Vector2(640, 460)],
            dots.Select(dot => Vector2.Round(dot.Bounds.Center)));
    }

    [Fact]
    public void A_drag_follows_the_pointer_in_canvas_units_and_a_drop_centres_it()
    {
        var slot = Add(new Widget { Anchor = Anchor.Left, Size = new(200), Components = { new DropHandler() } });
        var token = Add(new Widget { Size = new(50), Components = { new DragDrop() } });
        _host.Drag(token.ScreenRect.Center, token.ScreenRect.Center + new Vector2(30, 0));
        // Thirty pixels on the screen are 15 canvas units.
        Assert.Equal(15, token.Offset.X, 0.01f);

        // The drop is 60 pixels off the slot's centre on both axes, still inside the slot, so only
        // centring by the handler can make the two centres equal.
        _host.Drag(token.ScreenRect.Center, slot.ScreenRect.Center + new Vector2(60));
        Assert.Equal(slot.ScreenRect.Center, token.ScreenRect.Center);
    }

    [Fact]
    public void A_sprite_sheet_cycles_in_real_time_until_its_frames_are_taken()
    {
        Sprite[] frames = [Sprite.Named("ui/left"), Sprite.Named("ui/right"), Sprite.Named("ui/close")];
        var image = Add(new Image());
        var player = image.Components.Add(new SpriteSheetPlayer(image) { Sprites = frames, StartOnEnable = true });
        Time.Scale = 0;
        // Each 0.12 seconds must bring the next frame, and after the last comes the first again,
        // although game time stands still.
        foreach (var expected in (int[])[0, 1, 2, 0])
        {
            Assert.Same(frames[expected], image.Sprite);
            _host.Run(0.12f);
        }

        player.LoadGifSprites([], autoStart: false);
        _host.Run(0.3f);
        // The loop's last run moved the image on to frame 1; with no frames left to play it keeps
        // that one.
        Assert.Same(frames[1], image.Sprite);
    }

    [Fact]
    public void Offline_a_button_is_disabled_and_a_label_says_so_until_the_network_comes()
    {
        var (error, clicks, refusals) = ("", 0, 0);
        LanguageManager.Init(ref error, "Vorlax");
        // The network has to be off before the widgets are added, as they must start out in their
        // offline state.
        _host.Platform.InternetReachable = false;
        var refusal = new ButtonDeactivatedClickHandler();
        refusal.ClickDeactivatedCallback.AddListener(() => refusals++);
        var button = Add(new Button { OnClick = () => clicks++, Components = { new ButtonStateInternet(), refusal } });
        var label = Add(new Label
        {
            Components =
            {
                new TranslateRichText("COMMON", "TXT_Back")
                {
                    AlternativeMessageForNoInternet = ("COMMON", "TXT_Cancel"),
                },
            },
        });
        _host.Click(button);
        // The disabled button does not run OnClick; the click goes to the refusal handler instead.
        Assert.Equal((0, 1, "Cancel"), (clicks, refusals, label.Text));

        _host.Platform.InternetReachable = true;
        // Six seconds leave time for the checker to poll again and for both widgets to hear of it.
        _host.Run(6);
        _host.Click(button);
        Assert.Equal((1, 1, "Back"), (clicks, refusals, label.Text));
    }

    [Fact]
    public void A_translated_label_follows_the_language()
    {
        var error = "";
        LanguageManager.Init(ref error, "Vorlax");
        var label = Add(new Label
        {
            Components = { new TranslateText("COMMON", "TXT_Back") { SecondPart = ("COMMON", "TXT_Ok") } },
        });
        Assert.Equal("Back OK", label.Text);
        LanguageManager.SetLanguage(LanguageCode.FRA_FR);
        // No step is run after the change, so the label must be right as soon as SetLanguage
        // returns. "OK" is the same in both languages.
        Assert.Equal("Retour OK", label.Text);
    }

    [Fact]
    public void A_password_shows_only_while_its_button_is_held_by_mouse_or_key()
    {
        // The field is never put on the canvas, since only its IsPassword flag is watched.
        var input = new TextInput { IsPassword = true };
        var eye = Add(new Button { Components = { new ButtonRevealPassword(input) } });
        Hold(() => _host.Press(MouseButton.Left), () => _host.Release(MouseButton.Left));
        // Keys go to the selected control, so the button must be selected before Space can hold
        // it.
        eye.Select();
        Hold(() => _host.Press(Key.Space), () => _host.Release(Key.Space));

        void Hold(Action press, Action release)
        {
            press();
            _host.Step();
            Assert.False(input.IsPassword);
            release();
            _host.Step();
            Assert.True(input.IsPassword);
        }
    }

    [Fact]
    public void A_toggle_image_follows_its_toggle()
    {
        var toggle = Add(new Toggle
        {
            Children = { new Image().As(out var image) },
            Components = { new ToggleImage(Star.Filled, Star.Empty) },
        });
        // The toggle starts off, so the empty star must show before any click.
        Assert.Same(Star.Empty, image.Sprite);
        _host.Click(toggle);
        Assert.Same(Star.Filled, image.Sprite);
    }

    [Fact]
    public void Forcing_the_selection_tells_the_control_even_when_it_had_it()
    {
        var button = Add(new Button { Components = { new SelectionLog().As(out var log) } });
        KovraTools.ForceSelect(button);
        KovraTools.ForceSelect(button);
        KovraTools.ForceDeselect();
        // The second call gives "-+": the control is deselected and selected again, where a plain
        // selection might have told it nothing.
        Assert.Equal("+-+-", log.Heard);
        // Deselecting by force takes the focus away, but EventSystem.Selected still names the
        // button.
        Assert.Equal((button, false), (EventSystem.Selected, button.IsFocused));
    }

    private T Add<T>(T widget) where T : Widget
    {
        _canvas.Children.Add(widget);
        _host.Step();
        return widget;
    }

    /// <summary>
    /// Writes one sign for each call, so that the string shows both the order and any repeats.
    /// </summary>
    private sealed class SelectionLog : Component, ISelectionHandler
    {
        public string Heard { get; private set; } = "";

        public void OnSelect() => Heard += "+";

        public void OnDeselect() => Heard += "-";
    }
}
