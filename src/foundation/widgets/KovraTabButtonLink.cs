using Vorlax.Engine.UI;

namespace KovraGames.SDK.UI;

/// <summary>Ties a tab to its page.</summary>
public sealed record KovraTabButtonLink(KovraTabButton Tab, Widget TabPage)
{
    /// <summary>Where a screen builds the page's content.</summary>
    public Widget TabPageContainer { get; init; } = TabPage;

    /// <summary>What screens know the page by.</summary>
    public string TabKey { get; init; } = "";

    /// <summary>The control that gets the gamepad's focus when the page opens.</summary>
    public Control? FirstSelectedObject { get; set; }

    public Action? SelectionCallback { get; set; }
}
