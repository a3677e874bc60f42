/*
 * Checks the choice of language, the lookup of labels, the French texts themselves and the
 * messages for faulty JSON. Start makes a host with the given system culture and then calls Init,
 * which must come second because the language is chosen from that culture. The tests then read
 * labels through the static LanguageManager.
 */
using System.Globalization;

namespace KovraGames.SDK.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// The region is ignored, so fr-CA gets French. Dutch maps to German and Slovak to SLV_SK, but
    /// their labels come out in English, as they do for Swahili, which ends at ENG_EN.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", LanguageCode.FRA_FR, "Cristaux")]
    [InlineData("nl", LanguageCode.DEU_DE, "Crystals")]
    [InlineData("sk", LanguageCode.SLV_SK, "Crystals")]
    [InlineData("sw", LanguageCode.ENG_EN, "Crystals")]
    public void The_system_language_is_used_when_it_has_a_file(string culture, LanguageCode code, string text)
    {
        using var host = Start(culture);
        Assert.Equal(
            (code, text), (LanguageManager.LanguageCodeFromSystem, LanguageManager.GetLabel("ITEM", "Crystals")));
    }

    [Fact]
    public void A_forced_language_is_loaded_before_its_listeners_hear_of_it()
    {
        using var host = Start("en");
        List<string> heard = [];
        // The listener looks up a label during the event, so hearing "Cristaux" proves that the
        // French texts were in place by then. The second call sets the same language and must not
        // be heard.
        LanguageManager.OnLanguageChanged.AddListener(() => heard.Add(LanguageManager.GetLabel("ITEM", "Crystals")));
        LanguageManager.SetLanguage(LanguageCode.FRA_FR);
        LanguageManager.SetLanguage(LanguageCode.FRA_FR);
        Assert.Equal(["Cristaux"], heard);
    }

    [Fact]
    public void A_missing_text_shows_its_key()
    {
        using var host = Start("fr");
        Assert.Equal("TXT_None", LanguageManager.GetLabel("ITEM", "TXT_None"));
        host.ExpectError("Couple section ITEM and key TXT_None does not exist");
    }

    [Fact]
    public void A_french_text_is_the_english_one_only_for_names_and_words_that_french_shares()
    {
        // A new text that is spelled alike in both languages has to be added here, or the test
        // fails.
        string[] shared =
        [
            "Absorption", "Arcade", "Bastion", "Blinker", "Bonus", "Boss", "Champion", "Glacier", "Hexatank", "Iris",
            "Laser", "Nova", "OK", "Paladin", "Pause", "Rage", "Rare", "Score", "Tab", "Trident", "Version {0}",
        ];
        using var host = Start("en");
        var (english, french) = (Texts("EN"), Texts("FR"));
        // A key that French lacks gives null, which equals no English text, so only identical
        // texts are caught.
        var untranslated = english.Where(text => french.GetValueOrDefault(text.Key) == text.Value)
            .Select(text => text.Value).Except(shared);
        Assert.Empty(untranslated);

        static Dictionary<string, string> Texts(string letters)
        {
            var path = $"{LanguageManager.LANGUAGES_FOLDER}/Vorlax_{letters}.json";
            // The section is part of the key because ToDictionary throws on duplicates, and two
            // sections may use the same key.
            return LanguageManager.FromJson(ContentFiles.ReadText(path), path)
                .Where(section => section.Key != "BACK_END")
                .SelectMany(section => section.Value.Select(text => ($"{section.Key}/{text.Key}", text.Value)))
                .ToDictionary();
        }
    }

    [Theory]
    [InlineData("""{ "Key": "K", "Value": "two" }""", "K is there twice.")]
    [InlineData("""{ "Key": "L" }""", "'Value'")]
    [InlineData("""{ "Key": "L" "Value": "two" }""", "is invalid after a value")]
    public void A_faulty_entry_is_reported_with_its_line(string entry, string reason)
    {
        // The entry stands on the third line of the JSON, hence the 3 in the expected message. The
        // cases are a repeated key, a missing value and a missing comma.
        var json = $$"""
            { "Sections": [{ "SectionName": "A", "Items": [
              { "Key": "K", "Value": "one" },
              {{entry}}
            ] }] }
            """;
        var fault = Assert.Throws<ContentException>(() => LanguageManager.FromJson(json, "x"));
        Assert.StartsWith("content/x:3: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    private static HeadlessHost Start(string culture)
    {
        var host =
            HeadlessHost.Empty(new HostOptions { Platform = { SystemCulture = CultureInfo.GetCultureInfo(culture) } });
        var error = "";
        // A failed load stops the test here and not later at some label.
        Assert.Equal(InitLanguageValue.InitOK, LanguageManager.Init(ref error, "Vorlax"));
        return host;
    }
}
