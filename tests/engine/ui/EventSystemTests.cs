/*
 * Drives a canvas with simulated mouse, fingers, keys and gamepad, and checks which control is
 * lit, focused or pressed. Tests add buttons through Add or a popup through AddModal, send input
 * to the host and step it so that the event system reacts. Each button writes its name to the
 * shared click list, so that list tells what was pressed and in what order. The host is created
 * before the canvas, which is spawned into it.
 */
namespace Vorlax.Engine.Tests;

public sealed class EventSystemTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Empty();
    private readonly Canvas _canvas = Scenes.Spawn(new Canvas());
    private readonly List<string> _clicks = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_within_one_frame_counts_and_one_released_elsewhere_does_not()
    {
        var button = Add("A", 0, 0);
        _host.MoveMouse(button.ScreenRect.Center);
        // Press and release both arrive before the step, so a system that looked just at the
        // button's state once a frame would miss the click.
        _host.Press(MouseButton.Left);
        _host.Release(MouseButton.Left);
        _host.Step();
        Assert.Equal(ControlState.Hover, button.State);
        Assert.True(EventSystem.IsPointerOverControl);

        // Pressed on the button but released near the window's corner, this adds no second click
        // and leaves the pointer over nothing.
        _host.Drag(button.ScreenRect.Center, Vector2.One);
        Assert.Equal(["A"], _clicks);
        Assert.Equal(ControlState.Rest, button.State);
        Assert.False(EventSystem.IsPointerOverControl);
    }

    [Fact]
    public void The_mouse_and_the_keys_share_one_focus()
    {
        var (top, middle, bottom) = (Add("Top", 0, 0), Add("Middle", 0, 100), Add("Bottom", 0, 200));
        _host.Move(Direction.Down);
        Assert.True(top.IsFocused);

        // The mouse takes the focus from the keys, and the keys go on from where it is.
        _host.MoveMouse(middle.ScreenRect.Center);
        _host.Step();
        Assert.Equal([ControlState.Rest, ControlState.Hover, ControlState.Rest], States());
        Assert.Same(middle, EventSystem.Highlighted);
        // The mouse still rests on the middle button, which must go dark once the keys lead.
        _host.Move(Direction.Down);
        Assert.Equal([ControlState.Rest, ControlState.Rest, ControlState.Focus], States());

        // Enter presses the control that the mouse lit.
        _host.Move(Direction.Up);
        Assert.Equal([ControlState.Rest, ControlState.Focus, ControlState.Rest], States());
        _host.MoveMouse(bottom.ScreenRect.Center);
        _host.Step();
        _host.Tap(Key.Enter);
        Assert.Equal(["Bottom"], _clicks);

        List<ControlState> States() => [top.State, middle.State, bottom.State];
    }

    [Fact]
    public void One_control_is_lit_at_a_time_and_Enter_presses_that_one()
    {
        var (top, middle, bottom) = (Add("Top", 0, 0), Add("Middle", 0, 100), Add("Bottom", 0, 200));
        _canvas.FirstSelected = middle;
        _host.Step();
        // The canvas's own first control shows as hovered, though no pointer is over it.
        Assert.Equal([ControlState.Rest, ControlState.Hover, ControlState.Rest], States());

        // The mouse lights what it is over, and the screen's own comes back when it leaves.
        _host.MoveMouse(bottom.ScreenRect.Center);
        _host.Step();
        Assert.Equal([ControlState.Rest, ControlState.Rest, ControlState.Hover], States());
        // The buttons are 100 wide, so 300 to the side is clear of them.
        _host.MoveMouse(bottom.ScreenRect.Center + new Vector2(300, 0));
        _host.Step();
        Assert.Same(middle, EventSystem.Highlighted);
        _host.Tap(Key.Enter);
        Assert.Equal(["Middle"], _clicks);

        // A popup lights its own, and Enter presses it, not what lies behind.
        var view = AddModal();
        view.FirstSelected = (Control)view.Children[0];
        view.Show();
        // Long enough for the view to finish appearing, which takes less than 0.25 seconds.
        _host.Run(0.3f);
        Assert.Equal([ControlState.Rest, ControlState.Rest, ControlState.Rest], States());
        Assert.Same(view.FirstSelected, EventSystem.Highlighted);
        _host.Tap(Key.Enter);
        Assert.Equal(["Middle", "InPopup"], _clicks);

        List<ControlState> States() => [top.State, middle.State, bottom.State];
    }

    [Fact]
    public void With_nothing_lit_Enter_only_lights_a_control()
    {
        var first = Add("First", 0, 0);
        Add("Second", 0, 100);
        Assert.Null(EventSystem.Highlighted);
        // The first Enter just gives the keys a starting point; the second one presses it.
        _host.Tap(Key.Enter);
        Assert.Empty(_clicks);
        Assert.True(first.IsFocused);
        _host.Tap(Key.Enter);
        Assert.Equal(["First"], _clicks);
    }

    [Fact]
    public void A_scene_that_the_player_comes_back_to_starts_from_the_control_that_led_away()
    {
        Scenes.Register("Menu", () =>
        {
            var play = new Button("Play") { Size = new(100, 50) };
            var shop = new Button("Shop") { Size = new(100, 50), Offset = new(0, 100), OnClick = () => Load("Shop") };
            return new Canvas("Menu") { FirstSelected = play, Children = { play, shop } };
        });
        Scenes.Register("Shop", () => new Canvas("Shop")
        {
            Children = { new Button("Back") { Size = new(100, 50), Cancels = true, OnClick = () => Load("Menu") } },
        });
        _host.LoadScene("Menu");
        Assert.Equal("Play", EventSystem.Highlighted?.Name);

        _host.Click("Shop");
        _host.Step();
        _host.Cancel();
        // The click left the mouse where Shop stands, which would light it anyway. Moved away, the
        // highlight has to come from what the event system remembers.
        _host.MoveMouse(Vector2.Zero);
        _host.Step();
        Assert.Equal(("Menu", "Shop"), (Scenes.ActiveName, EventSystem.Highlighted?.Name));
        // Shop must be the button of the newly built menu, not the one destroyed with the old
        // scene.
        Assert.True(EventSystem.Highlighted!.ActiveInHierarchy);

        // Left by its way back, or by no press at all, a scene starts afresh.
        _host.LoadScene("Shop");
        _host.LoadScene("Menu");
        Assert.Equal("Play", EventSystem.Highlighted?.Name);

        void Load(string scene)
        {
            _clicks.Add(scene);
            Scenes.Load(scene);
        }
    }

    [Fact]
    public void Enter_never_presses_a_control_that_the_mouse_passed_over_and_left()
    {
        var view = AddModal();
        var other = new Button("Other") { Size = new(50), Offset = new(0, 100), OnClick = () => _clicks.Add("Other") };
        view.Children.Add(other);
        view.Show();
        _host.Run(0.3f);

        _host.MoveMouse(other.ScreenRect.Center);
        _host.Step();
        // Having left, the mouse lights nothing, so Enter just focuses the control it last passed
        // and presses nothing.
        _host.MoveMouse(other.ScreenRect.Center + new Vector2(300, 0));
        _host.Step();
        _host.Tap(Key.Enter);
        Assert.Empty(_clicks);
        Assert.True(other.IsFocused);
    }

    [Fact]
    public void Two_fingers_hold_two_controls()
    {
        var (left, right) = (Add("Left", -200, 0), Add("Right", 200, 0));
        _host.FingerDown(left.ScreenRect.Center, 0);
        _host.FingerDown(right.ScreenRect.Center, 1);
        _host.Step();
        Assert.True(left.IsPressed && right.IsPressed);

        _host.FingerUp(right.ScreenRect.Center, 1);
        _host.Step();
        // Lifting the second finger clicks its own control and leaves the first one held.
        Assert.Equal((ControlState.Pressed, ControlState.Rest), (left.State, right.State));
        Assert.Equal(["Right"], _clicks);
    }

    [Fact]
    public void Directions_go_straight_ahead_past_disabled_controls_unless_a_neighbour_is_named()
    {
        // Aside is nearer to Start, about 166 against 200 for Ahead, but off to the side, so Down
        // must prefer the one straight below.
        var (start, aside, ahead) = (Add("Start", 0, 0), Add("Aside", 150, 70), Add("Ahead", 0, 200));
        Add("Off", 0, 100).Interactable = false;
        _host.Move(Direction.Down);
        Assert.True(start.IsFocused);

        _host.Move(Direction.Down);
        Assert.True(ahead.IsFocused);

        // A named neighbour wins over position: Aside lies above Ahead, yet Down now leads to it.
        ahead.Down = aside;
        _host.Move(Direction.Down);
        Assert.True(aside.IsFocused);
    }

    [Fact]
    public void A_held_stick_repeats_after_a_pause()
    {
        // ToList runs Add once for each button; a lazy query would add new ones whenever it was
        // read.
        var buttons = Enumerable.Range(0, 4).Select(i => Add($"{i}", 0, i * 60)).ToList();
        var pad = _host.PlugGamepad();
        buttons[0].Select();
        pad.TiltLeftStick(-Vector2.UnitY);
        // The tilt moves one step and then pauses, so 0.45 seconds still show the second button.
        // Two repeats follow within the next 0.25.
        _host.Run(0.45f);
        Assert.Same(buttons[1], EventSystem.Selected);

        _host.Run(0.25f);
        Assert.Same(buttons[3], EventSystem.Selected);
    }

    [Fact]
    public void With_navigation_off_only_the_pointer_works_until_the_next_scene()
    {
        Add("A", 0, 0).Select();
        EventSystem.NavigationEnabled = false;
        // Button A is selected, so Space would press it if navigation were on.
        _host.Tap(Key.Space);
        Assert.Empty(_clicks);
        _host.Click("A");
        Assert.Single(_clicks);

        Scenes.Register("Next", () => new SceneObject("Next"));
        // The switch is static, and loading a scene turns it on again.
        _host.LoadScene("Next");
        Assert.True(EventSystem.NavigationEnabled);
    }

    [Fact]
    public void Cancel_goes_to_the_frontmost_and_stacked_modal_views_give_the_focus_back()
    {
        var back = Add("Back", 0, 0);
        back.Cancels = true;
        back.Select();
        var (lower, upper) = (AddModal(), AddModal());
        upper.Show();
        // Shown last, this view is in front although it was spawned first, so Cancel hides it and
        // the focus returns to the other view's button.
        lower.Show();

        _host.Cancel();
        Assert.Equal((ViewState.Hiding, true), (lower.State, upper.IsOpen));
        Assert.Same(upper.Children[0], EventSystem.Selected);

        lower.Show();
        // This view closes from beneath the other. When the front one goes too, the focus must
        // pass over the closed view and return to the button selected before both.
        upper.Hide();
        _host.Cancel();
        Assert.True(back.IsFocused);
        Assert.Empty(_clicks);

        // With no modal view left, Cancel presses the button marked for it.
        _host.Cancel();
        Assert.Equal(["Back"], _clicks);
    }

    [Fact]
    public void A_view_animates_while_the_game_stands_still_and_is_not_modal_once_destroyed()
    {
        var view = AddModal();
        Time.Scale = 0;
        view.Show();
        // Game time stands still, so progress here shows that views animate in real time.
        _host.Run(0.1f);
        Assert.Equal(ViewState.Showing, view.State);
        Assert.InRange(view.Alpha, 0.1f, 0.9f);

        _host.Run(0.15f);
        Assert.Equal((ViewState.Visible, 1), (view.State, view.Alpha));

        // Destroyed without being hidden first, the view must still give up its modal hold.
        view.Destroy();
        _host.Step();
        Assert.Null(EventSystem.Modal);
    }

    [Fact]
    public void A_lifted_control_can_be_clicked_through_a_modal_view()
    {
        // The modal view blocks the pointer for what lies behind it, and OnTop exempts this
        // button.
        Add("Lifted", 300, 0).OnTop = true;
        AddModal().Show();
        _host.Click("Lifted");
        Assert.Equal(["Lifted"], _clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_its_mask_hides_from_the_pointer()
    {
        var rows = Enumerable.Range(0, 10).Select(i => new Button { Height = 50, OnClick = () => _clicks.Add($"{i}") });
        var list = Scenes.Spawn(new ScrollView
        {
            Size = new(200),
            Children = { new Column { Children = { rows } } },
        }, _canvas);
        _host.Step();
        _host.Drag(list.ScreenRect.Center, list.ScreenRect.Center - new Vector2(0, 80));
        // Dragging up by 80 scrolls down by 80, and the row under the pointer gets no click.
        Assert.Equal(80, list.Position, 0.01f);

        // The list reaches 100 from its centre, so 120 below it lies outside the mask and the rows
        // there must not react.
        _host.Click(list.ScreenRect.Center + new Vector2(0, 120));
        _host.Click(list.ScreenRect.Center);
        // The centre shows 80 + 100 = 180 down the column, and rows of 50 put that in row 3, from
        // 150 to 200.
        Assert.Equal(["3"], _clicks);
    }

    /// <summary>
    /// Steps once so that the button is laid out before a test aims at its ScreenRect. Offsets
    /// count from the canvas centre, with y growing downwards.
    /// </summary>
    private Button Add(string name, float x, float y)
    {
        var button = new Button(name) { Size = new(100, 50), Offset = new(x, y), OnClick = () => _clicks.Add(name) };
        _canvas.Children.Add(button);
        _host.Step();
        return button;
    }

    /// <summary>
    /// Returns the view unshown, so a test can set it up or choose the order of showing. OnCancel
    /// is set afterwards because it needs the view itself.
    /// </summary>
    private View AddModal()
    {
        var inside = new Button("InPopup") { Size = new(50), OnClick = () => _clicks.Add("InPopup") };
        var view = new View { Modal = true, BlocksPointer = true, Children = { inside } };
        view.OnCancel = view.Hide;
        return Scenes.Spawn(view, _canvas);
    }
}
