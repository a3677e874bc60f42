/*
 * Fills its owner's Label through Translate, which Start calls once and then registers for
 * language changes and, if the alternative text is showing at that moment, for the network
 * becoming reachable.
 */
using Vorlax.Engine.UI;

namespace KovraGames.SDK;

/// <summary>
/// Like <see cref="TranslateText"/>, with another text for as long as the network has not been reached.
/// </summary>
public sealed class TranslateRichText(string sectionName = "", string languageKey = "TXT_") : Component
{
    public (string SectionName, string LanguageKey)? AlternativeMessageForNoInternet { get; init; }

    /// <summary>
    /// Evaluated afresh in each Translate call, so the same listener serves both texts. With no
    /// alternative set, the network checker is not consulted.
    /// </summary>
    private bool ShowsAlternative => AlternativeMessageForNoInternet is not null
        && KovraNetworkChecker.Instance.LastNetworkState != KovraNetworkState.Connected;

    protected override void Start()
    {
        Translate();
        LanguageManager.OnLanguageChanged.AddListener(Translate);
        if (ShowsAlternative)
            KovraNetworkChecker.Instance.OnInternetReachable.AddListener(Translate);
    }

    private void Translate() =>
        ((Label)Owner).Text = ShowsAlternative && AlternativeMessageForNoInternet is var (section, key)
            ? LanguageManager.GetLabel(section, key)
            : LanguageManager.GetLabel(sectionName, languageKey);
}
