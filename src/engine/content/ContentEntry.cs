namespace Vorlax.Engine;

/// <summary>A record read from a content file. It remembers its place, so that a fault can point at it.</summary>
public abstract class ContentEntry
{
    internal (string Path, int Line) Source { get; set; } = ("", 0);

    public ContentException Fault(string reason) => ContentFiles.Fault(Source.Path, Source.Line, reason);

    /// <summary>
    /// Reads a notation inside one of the entry's texts, and reports a misspelling as the entry's fault.
    /// </summary>
    internal T Parsed<T>(Func<T> parse, string context = "")
    {
        try
        {
            return parse();
        }
        catch (FormatException exception)
        {
            throw Fault(context + exception.Message);
        }
    }
}
