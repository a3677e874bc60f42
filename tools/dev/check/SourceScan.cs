using System.Text.RegularExpressions;

namespace Vorlax.Dev;

/// <summary>One place in the code, with the texts that the pattern's groups caught there.</summary>
public sealed record SourceMatch(string File, int Line, string[] Texts)
{
    public ContentException Fault(string reason) => new(File, Line, reason);
}

/// <summary>Finds the names of content that the game's code spells out. Away from the sources it finds none.</summary>
public static class SourceScan
{
    private static readonly Lazy<(string File, string Text)[]> Sources = new(ReadSources);

    /// <summary>The calls of a method whose first arguments are that many string literals.</summary>
    public static IEnumerable<SourceMatch> Calls(string method, int literals = 1)
    {
        var arguments = string.Join(@",\s*", Enumerable.Repeat("\"([^\"]+)\"", literals));
        return Matches($@"\b{Regex.Escape(method)}\(\s*{arguments}\s*[,)]");
    }

    public static IEnumerable<SourceMatch> Matches(string pattern) =>
        from source in Sources.Value
        from match in Regex.Matches(source.Text, pattern)
        let before = source.Text[..match.Index]
        where !before[(before.LastIndexOf('\n') + 1)..].TrimStart().StartsWith("//", StringComparison.Ordinal)
        let texts = match.Groups.Values.Skip(1).Select(caught => caught.Value)
        select new SourceMatch(source.File, before.AsSpan().Count('\n') + 1, [.. texts]);

    private static (string File, string Text)[] ReadSources()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Vorlax.slnx")))
            root = root.Parent;
        return root is null
            ? []
            : [.. Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(file => (Path.GetRelativePath(root.FullName, file).Replace('\\', '/'),
                    File.ReadAllText(file)))];
    }
}
