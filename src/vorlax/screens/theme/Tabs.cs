namespace Vorlax.Screens;

/// <summary>A row of tabs over their pages. The shoulder buttons of a gamepad turn the pages too.</summary>
public sealed class Tabs : Column
{
    private readonly List<KovraTabButtonLink> _links = [];
    private readonly Widget _pages = new("Pages") { Grow = 1 };

    public Tabs(string? name = null) : base(name)
    {
        Spacing = Theme.Gap;
        Children.Add([Bar, _pages]);
        // Only the chosen tab is filled and underlined: one under the mouse lights its edge, as any button does.
        Group = Components.Add(new KovraTabGroup { TabButtonLinks = _links, ColorSelected = Palette.Cyan.Faded(0.22f) });
        Components.Add(new Ticker(FollowShoulders));
    }

    public KovraTabGroup Group { get; }

    public Row Bar { get; } = new("Bar") { Spacing = 12, Height = 46 };

    public Control? SelectedButton => Group.SelectedTabLink?.Tab.Owner as Control;

    /// <summary>The tabs in order: the text of each, and its page. The text's key names the tab.</summary>
    public IEnumerable<(string Section, string Key, Widget Page)> Pages
    {
        init
        {
            foreach (var (section, key, page) in value)
                Add(section, key, page);
        }
    }

    public KovraTabButtonLink Add(string section, string key, Widget page)
    {
        var background = new Panel { Floating = true, Cut = Theme.CornerCut };
        var marker = new Panel
        {
            Floating = true,
            Anchor = Anchor.BottomEdge,
            Height = 3,
            Margin = (0, 0, Theme.CornerCut, 0),
            Fill = Palette.Cyan,
        };
        var tab = new KovraTabButton(background)
        {
            SelectedDisplayer = marker,
            ClickSound = AudioClip.Named(UiSound.Tab),
        };
        var button = new TextButton(section, key)
        {
            Height = Bar.Height,
            Grow = 1,
            Sound = "",
            Children = { background, marker },
            Components = { tab },
        };
        button.Skin.Subtle = true;
        button.Children.MoveTo(background, 0);

        // The group starts on the first tab; its page shows from the start, so that a screen may name a control on
        // it as the one to start from.
        page.Active = _links.Count == 0;
        Bar.Children.Add(button);
        _pages.Children.Add(page);
        _links.Add(new KovraTabButtonLink(tab, page) { TabKey = key });
        return _links[^1];
    }

    private void FollowShoulders()
    {
        if (Devices.Gamepad is not { } pad || !EventSystem.NavigationEnabled || !EventSystem.CanReach(this))
            return;
        if (pad[PadButton.RightShoulder].WasPressed)
            Group.SelectNext();
        else if (pad[PadButton.LeftShoulder].WasPressed)
            Group.SelectPrevious();
        else
            return;

        UiSound.Play(UiSound.Tab);
        if (EventSystem.Selected?.IsOrIsUnder(_pages) != true)
            (Group.SelectedTabLink?.FirstSelectedObject ?? SelectedButton)?.Select();
    }
}
