/*
 * Drives the menus through one chosen input device, so that a test can be written once and run for
 * mouse, keyboard, gamepad and finger. The constructor starts the game host and plugs in a pad if
 * the means calls for one; Open loads a scene, and Press, Write and Cancel turn a control's name
 * into the input that suits the device. Views are settled before input goes in, because a widget
 * that still moves could be missed. The user owns the host and disposes it.
 */
namespace Vorlax.Game.Tests;

public enum Means
{
    Mouse,
    Keyboard,
    Gamepad,
    Finger,
}

/// <summary>A player who works the menus with one device and no other.</summary>
internal sealed class MenuUser : IDisposable
{
    private readonly Means _means;

    public MenuUser(Means means, HostOptions? options = null)
    {
        _means = means;
        // The Phone setting follows from the means and overrides whatever the caller's options
        // say.
        Host = HeadlessHost.Game((options ?? new HostOptions()) with { Phone = means == Means.Finger });
        Host.Step(3);
        Pad = means == Means.Gamepad ? Host.PlugGamepad() : null;
    }

    public static TheoryData<Means> AllMeans => new(Enum.GetValues<Means>());

    public HeadlessHost Host { get; }

    public VirtualGamepad? Pad { get; }

    public static MenuUser AtHome(Means means = Means.Mouse, HostOptions? options = null)
    {
        var user = new MenuUser(means, options);
        user.Open(SceneName.HomeUI);
        return user;
    }

    public void Open(SceneName scene)
    {
        Host.LoadScene(scene.ToString());
        Host.Run(0.2f);
    }

    public void Press(params string[] controls)
    {
        Host.SettleViews();
        foreach (var name in controls)
        {
            if (_means == Means.Mouse)
                Host.Click(name);
            else if (_means == Means.Finger)
                Touch(Host.FindWidget(name));
            else
                Host.Activate(name, Pad);
            Host.SettleViews();
        }
    }

    /// <summary>Types on the keys if there are any, else on the screen. Plain signs only.</summary>
    public void Write(string fieldName, string text)
    {
        Host.SettleViews();
        var field = Host.FindWidget<TextField>(fieldName);
        if (_means == Means.Keyboard)
        {
            Host.NavigateTo(field);
            Host.Type(text);
            return;
        }

        // Without a keyboard the text is entered on screen keys. The mouse opens them through the
        // button inside the field, the other means by pressing the field itself. "no" then becomes
        // the presses "Key n", "Key o" and "TXT_Ok".
        if (_means == Means.Mouse)
            Host.Click(field.Children.OfType<Button>().Single());
        else
            Press(fieldName);
        Press([.. text.Select(sign => $"Key {sign}"), "TXT_Ok"]);
    }

    /// <summary>By Escape or the east button where there is one, else by the named control.</summary>
    public void Cancel(string control)
    {
        if (_means is Means.Mouse or Means.Finger)
            Press(control);
        else
            Host.Cancel(Pad);
        Host.SettleViews();
    }

    public void Dispose() => Host.Dispose();

    private void Touch(Widget widget)
    {
        // A widget outside its list's visible area is swiped into view first. With the list's
        // middle at (300, 400) and the widget at (300, 900), the finger goes from (300, 400) to
        // (300, 200). Without a list the comparison with false fails on null, so the tap follows
        // at once; after ten swipes it follows in any case.
        var list = widget.Closest<ScrollView>();
        for (var swipes = 0; swipes < 10 && list?.ScreenRect.Contains(widget.ScreenRect.Center) == false; swipes++)
        {
            var middle = list.ScreenRect.Center;
            Host.Swipe(middle, middle - (widget.ScreenRect.Center - middle).Normalized * 200);
        }
        Host.TapFinger(widget.ScreenRect.Center);
    }
}
