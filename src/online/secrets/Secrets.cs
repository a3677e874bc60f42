using System.Text.RegularExpressions;

namespace KovraGames.PlayFab;

/// <summary>Keeps tokens, codes and passwords out of what is logged.</summary>
internal static partial class Secrets
{
    public const string Mask = "***";

    private const string Names = @"(?:token|code|ticket|secret|passw|signed_request|verifier|authorization)";

    public static string MaskValue(string? name, string? value) =>
        SecretName().IsMatch(name ?? "") ? Mask : value ?? "";

    /// <summary>Masks the secret values of a query, a form or a JSON text.</summary>
    public static string MaskText(string text) => SecretField().Replace(text, "${name}" + Mask);

    [GeneratedRegex(Names, RegexOptions.IgnoreCase)]
    private static partial Regex SecretName();

    [GeneratedRegex(
        $$"""(?<name>{{Names}}\w*(?:"\s*:\s*|=))(?:"(?:\\.|[^"\\])*"|[^&,}\s]*)""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretField();
}
