/*
 * Gives menu pages one way to open a scene and one way to take a picture, and turns a layout fault
 * into an exception.
 */
namespace Vorlax.Dev;

/// <summary>A page of menus, whose pictures fail when the layout audit finds a fault.</summary>
public abstract class AuditedPage : IGalleryPage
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
        // The audit follows the picture, so a faulty one is still written, and it also runs for
        // pictures the filter leaves out.
        if (host.AuditLayout() is [_, ..] faults)
            throw new InvalidOperationException($"{picture}: {string.Join("; ", faults)}");
    }
}
