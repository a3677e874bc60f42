namespace Vorlax.Dev;

/// <summary>A page of menus, which are pictured at rest and with the mouse out of the way.</summary>
public abstract class MenuPage : IGalleryPage
{
    public abstract string Name { get; }

    public abstract void Shoot(Gallery gallery);

    protected static HeadlessHost Open(string scene, HostOptions options)
    {
        var host = HeadlessHost.Game(options);
        host.Step(2);
        host.LoadScene(scene);
        return host;
    }

    /// <summary>Pictures the control under the mouse, which is then the one lit.</summary>
    protected static void Hover(Gallery gallery, HeadlessHost host, string control, string picture)
    {
        host.MoveMouse(host.FindWidget(control).ScreenRect.Center);
        host.Run(1);
        gallery.Take(host, picture);
    }

    protected static void Take(Gallery gallery, HeadlessHost host, string picture)
    {
        host.MoveMouse(Vector2.Zero);
        host.Run(1);
        gallery.Take(host, picture);
    }
}
