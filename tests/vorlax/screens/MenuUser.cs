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
    private readonly VirtualGamepad? _pad;

    public MenuUser(Means means)
    {
        _means = means;
        Host = HeadlessHost.Game(new HostOptions { Phone = means == Means.Finger });
        Host.Step(3);
        _pad = means == Means.Gamepad ? Host.PlugGamepad() : null;
    }

    public HeadlessHost Host { get; }

    public void Open(SceneName scene)
    {
        Host.LoadScene(scene.ToString());
        Host.Run(0.2f);
    }

    public void Press(params string[] controls)
    {
        foreach (var name in controls)
        {
            if (_means == Means.Mouse)
                Host.Click(name);
            else if (_means == Means.Finger)
                Touch(Host.FindWidget(name));
            else
                Host.Activate(name, _pad);
            Host.SettleViews();
        }
    }

    /// <summary>By Escape or the east button where there is one, else by the named control.</summary>
    public void Cancel(string control)
    {
        if (_means is Means.Mouse or Means.Finger)
            Press(control);
        else
            Host.Cancel(_pad);
        Host.SettleViews();
    }

    public void Dispose() => Host.Dispose();

    private void Touch(Widget widget)
    {
        var list = widget.Closest<ScrollView>();
        for (var swipes = 0; swipes < 10 && list?.ScreenRect.Contains(widget.ScreenRect.Center) == false; swipes++)
        {
            var middle = list.ScreenRect.Center;
            Host.Swipe(middle, middle - (widget.ScreenRect.Center - middle).Normalized * 200);
        }
        Host.TapFinger(widget.ScreenRect.Center);
    }
}
