using Vorlax.Engine.UI;

namespace KovraGames.SDK;

/// <summary>Keeps the label that it is on filled with a text of the current language.</summary>
public sealed class TranslateText(string sectionName = "", string languageKey = "TXT_") : Component
{
    /// <summary>Another text to follow after a space.</summary>
    public (string SectionName, string LanguageKey)? SecondPart { get; init; }

    protected override void Start()
    {
        Translate();
        LanguageManager.OnLanguageChanged.AddListener(Translate);
    }

    private void Translate()
    {
        var text = LanguageManager.GetLabel(sectionName, languageKey);
        ((Label)Owner).Text = SecondPart is var (section, key)
            ? $"{text} {LanguageManager.GetLabel(section, key)}"
            : text;
    }
}
