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

    protected static void Take(Gallery gallery, HeadlessHost host, string picture)
    {
        host.MoveMouse(Vector2.Zero);
        host.Run(1);
        gallery.Take(host, picture);
    }
}
