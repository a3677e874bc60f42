namespace Vorlax.Dev;

/// <summary>What the monkey writes.</summary>
public static class Typist
{
    public const string Password = "ripe-banana";

    private static readonly string[] OddTexts =
    [
        "a", " ", "0", "é", "{0}", "<b>x</b>", "\"; DROP TABLE players; --", "../..", "%s\\", "\t\r\n", "\0",
        "日本語の名前", "مرحبا", "👩‍🚀🇫🇷", "e\u0301\u0301", "\u202Eabc", "\uFFFE", new('W', 300),
    ];

    public static string AnyText(Chance chance) => chance.Pick(OddTexts);

    /// <summary>Mostly what the field asks for, out of so few names that logins meet earlier accounts.</summary>
    public static string TextFor(TextInput field, Chance chance) =>
        chance.Happens(0.1f) ? AnyText(chance) + AnyText(chance)
        : field.IsPassword ? Password
        : field.Name.Contains("Email") ? $"monkey{chance.Range(0, 9)}@example.com"
        : chance.Pick(["Bobo", "Koko"]);
}
