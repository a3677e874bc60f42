namespace Vorlax.Engine;

/// <summary>A record read from a content file. It remembers its place, so that a fault can point at it.</summary>
public abstract class ContentEntry
{
    internal (string Path, int Line) Source { get; set; } = ("", 0);

    public ContentException Fault(string reason) => ContentFiles.Fault(Source.Path, Source.Line, reason);
}
