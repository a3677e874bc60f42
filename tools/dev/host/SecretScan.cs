using System.Text;
using System.Text.RegularExpressions;

namespace Vorlax.Dev;

/// <summary>Looks for passwords, tickets and tokens in the clear.</summary>
public static partial class SecretScan
{
    /// <summary>A line for each file that holds the password, or anything like a local ticket or token.</summary>
    public static IEnumerable<string> Find(string folder, string password) =>
        from file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            // Without its zero bytes, UTF-16 reads like any other text.
        let secret = FindIn(Encoding.Latin1.GetString(File.ReadAllBytes(file)).Replace("\0", ""), password)
        where secret is not null
        select $"{Path.GetFileName(file)} holds {secret} in the clear.";

    public static string? FindIn(string text, string password) =>
        text.Contains(password) ? password : LocalTicket().Match(text) is { Success: true } match ? match.Value : null;

    [GeneratedRegex("[0-9A-F]{64}")]
    private static partial Regex LocalTicket();
}
