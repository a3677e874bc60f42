/*
 * Exercises the shared popup on a bare host, with a one-button screen behind it to catch input
 * that leaks through. The constructor prepares the texts, builds the popup and spawns it inside
 * that screen. Note makes actions that append a word to _done, so the tests read from that list
 * which action ran, how often and in what order. SettleViews is called where a result depends on
 * the popup having finished opening or closing.
 */
namespace Vorlax.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Empty();
    private readonly List<string> _done = [];
    private readonly MenuFrame _screen;
    private readonly Popup _popup;
    private readonly PopupLayout _layout;

    public PopupTests()
    {
        var error = "";
        // The popup's texts come from the language manager, so it is set up before the layout is
        // built.
        LanguageManager.Init(ref error, "Vorlax");
        _layout = PopupLayout.Build(out _popup);
        _screen = Scenes.Spawn(new MenuFrame { Children = { _layout } });
        _screen.Back.Clicked.AddListener(Note("back"));
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void It_keeps_focus_and_clicks_to_itself_and_gives_the_focus_back()
    {
        _host.NavigateTo(_screen.Back);
        _popup.Show("Sure?", Note("yes"), Note("no"));
        _host.SettleViews();
        // Tries to push the focus back to the covered screen; the moves below must still end up
        // inside the popup.
        KovraTools.ForceSelect(_screen.Back);
        foreach (var direction in Enum.GetValues<Direction>())
        {
            _host.Move(direction);
            Assert.True(EventSystem.Selected?.IsOrIsUnder(_popup.Owner));
        }
        _host.Click(_screen.Back.ScreenRect.Center);
        _host.Cancel();

        // "back" is missing because the click on the covered button had no effect, and cancelling
        // ran the second action, not the first.
        Assert.Equal(["no"], _done);
        Assert.Same(_screen.Back, EventSystem.Selected);
    }

    [Fact]
    public void A_new_request_replaces_the_one_on_screen()
    {
        _popup.ShowWithInput("Name", "Old", "Type", _ => _done.Add("old"), Note("old"));
        Assert.True(_popup.InputText.Active && _layout.CancelButton.Active);

        _popup.Show("New", Note("new"), null);
        // The plain request has neither an input nor a title, and its null action takes the cancel
        // button away, so nothing of the former request may remain visible.
        Assert.False(_popup.InputText.Active || _layout.CancelButton.Active || _layout.Title.Active);
        _host.Click("TXT_Ok");
        // Hits the same button while the popup is still closing. The action must not run a second
        // time.
        _host.Click(_layout.ValidButton.ScreenRect.Center);
        _host.SettleViews();

        Assert.Equal(["new"], _done);
        Assert.True(_layout.IsHidden);
    }

    [Fact]
    public void The_input_is_ready_for_typing_and_keeps_its_text_and_placeholder()
    {
        _popup.ShowWithInput("Name", "Who?", "Type", _done.Add, null);
        _host.Tap(Key.Enter);
        _popup.ShowWithInput("Name", "Who?", "", _done.Add, null);
        _host.Type("Ada");
        _host.Tap(Key.Enter);
        _popup.ShowWithInput("Name", "Who?", "", _done.Add, null);
        _host.Click("TXT_Ok");

        // The first Enter confirms an empty input, the second the typed "Ada", and the click
        // confirms "Ada" again without typing, so the text outlives the popup. The empty
        // placeholder passed later leaves "Type" in place.
        Assert.Equal(["", "Ada", "Ada"], _done);
        Assert.Equal("Type", _popup.InputText.Placeholder.Text);
    }

    [Fact]
    public void An_action_may_open_the_popup_again()
    {
        // The second request is made while the first is being answered, so closing the first must
        // not hide the second.
        _popup.Show("First", () => _popup.Show("Second", null, null), null);
        _host.Click("TXT_Ok");
        _host.SettleViews();
        Assert.Equal((true, "Second"), (_layout.IsVisible, _layout.Text.Text));
    }

    [Fact]
    public void Picking_up_a_gamepad_shows_the_focus_without_pressing_anything()
    {
        _popup.Show("Sure?", Note("yes"), Note("no"));
        _host.Click(Vector2.One);
        var pad = _host.PlugGamepad();
        // Clicks again after plugging in, so that the mouse is the device last used when the pad
        // is first tapped.
        _host.Click(Vector2.One);
        pad.Tap(PadButton.South);
        Assert.True(_layout.ValidButton.IsFocused);
        Assert.Empty(_done);

        pad.Tap(PadButton.South);
        Assert.Equal(["yes"], _done);
    }

    private Action Note(string what) => () => _done.Add(what);
}
