using System.Text.Json;

namespace Vorlax.Engine;

/// <summary>A fault in a content or settings file, told as "file:line: reason". Line 0 means the whole file.</summary>
public sealed class ContentException(string file, int line, string reason)
    : Exception(line > 0 ? $"{file}:{line}: {reason}" : $"{file}: {reason}")
{
    public static ContentException FromJson(string file, JsonException exception) =>
        new(file, (int)(exception.LineNumber ?? 0) + 1, exception.Message.Split(" LineNumber:")[0]);
}
