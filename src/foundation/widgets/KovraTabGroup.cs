using Vorlax.Engine.UI;

namespace KovraGames.SDK.UI;

public sealed class EventKovraTabChanged : GameEvent;

/// <summary>Keeps one of its tabs selected and shows that tab's page. It starts on the first.</summary>
public sealed class KovraTabGroup : Component
{
    private KovraTabButton? _selectedTab;

    public required IReadOnlyList<KovraTabButtonLink> TabButtonLinks { get; init; }

    public Color ColorIdle { get; init; }

    public Color ColorHover { get; init; }

    public Color ColorSelected { get; init; }

    public bool ActiveTabObjectAtSelect { get; init; } = true;

    public bool DeactiveTabObjectAtUnelect { get; init; } = true;

    /// <summary>Raised after every selection, also of the tab that was selected already.</summary>
    public EventKovraTabChanged OnKovraTabChanged { get; } = new();

    public KovraTabButtonLink? SelectedTabLink { get; private set; }

    public void OnTabSelected(KovraTabButton button)
    {
        _selectedTab = button;
        ResetTabs();
        (button.BackgroundColor, button.Selected) = (ColorSelected, true);

        // The other pages go first, so that tabs may share a page.
        foreach (var link in TabButtonLinks.Where(link => link.Tab != button && DeactiveTabObjectAtUnelect))
            link.TabPage.Active = false;
        foreach (var link in TabButtonLinks.Where(link => link.Tab == button))
        {
            SelectedTabLink = link;
            link.TabPage.Active |= ActiveTabObjectAtSelect;
            link.SelectionCallback?.Invoke();
        }
        OnKovraTabChanged.Invoke();
    }

    public void OnTabEnter(KovraTabButton button)
    {
        ResetTabs();
        if (button != _selectedTab)
            button.BackgroundColor = ColorHover;
    }

    public void OnTabExit(KovraTabButton button) => ResetTabs();

    public void ResetTabs()
    {
        foreach (var link in TabButtonLinks.Where(link => link.Tab != _selectedTab))
            (link.Tab.BackgroundColor, link.Tab.Selected) = (ColorIdle, false);
    }

    public void SelectNext() => Step(1);

    public void SelectPrevious() => Step(-1);

    protected override void Start()
    {
        foreach (var link in TabButtonLinks)
            link.Tab.Init(this);
        OnTabSelected(TabButtonLinks[0].Tab);
    }

    private void Step(int by)
    {
        // A tab that a screen has switched off is passed over.
        var tabs = TabButtonLinks.Select(link => link.Tab).Where(tab => tab.Owner.Active || tab == _selectedTab)
            .ToList();
        if (tabs.Count == 0)
            return;
        if (_selectedTab is null)
            OnTabSelected(by > 0 ? tabs[0] : tabs[^1]);
        else if (tabs.IndexOf(_selectedTab) is >= 0 and var at)
            OnTabSelected(tabs[(at + by + tabs.Count) % tabs.Count]);
        else
            OnTabSelected(tabs[0]);
    }
}
