namespace Vorlax.Dev;

/// <summary>A group of pictures. The filter of <c>gallery</c> picks pages by name, and then pictures by theirs.</summary>
public interface IGalleryPage
{
    /// <summary>The prefix of its files, such as "enemies".</summary>
    string Name { get; }

    void Shoot(Gallery gallery);
}

/// <summary>What a page takes its pictures with. The layout of every picture is audited.</summary>
public sealed class Gallery(string folder, string page, string pictureFilter, Func<HostOptions> options)
{
    /// <summary>Fresh options with the command's size, language and form factor.</summary>
    public HostOptions Options => options();

    /// <summary>Whether the layout audit has found a fault in one of the pictures.</summary>
    public bool IsFaulty { get; private set; }

    public HeadlessHost StartGame() => HeadlessHost.Game(Options);

    /// <summary>Lets a page skip the work for pictures that were not asked for.</summary>
    public bool Wants(string picture) => picture.StartsWith(pictureFilter) || pictureFilter.StartsWith(picture);

    /// <summary>Runs the game on for a while, then takes the picture.</summary>
    public void Take(HeadlessHost host, float after, string picture)
    {
        host.Run(after);
        Take(host, picture);
    }

    public void Take(HeadlessHost host, string picture)
    {
        if (!picture.StartsWith(pictureFilter))
            return;
        var path = Path.Combine(folder, $"{page}-{picture}.png");
        host.Screenshot(path);
        Console.WriteLine(path);
        foreach (var fault in host.AuditFrame())
        {
            Console.Error.WriteLine($"{page}-{picture}: {fault}");
            IsFaulty = true;
        }
    }
}
