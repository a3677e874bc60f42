using KovraGames.Audio;
using Vorlax.Engine.UI;

namespace KovraGames.SDK.UI;

/// <summary>Makes the button that it is on a tab of a <see cref="KovraTabGroup"/>.</summary>
public sealed class KovraTabButton(Panel background) : Component, IHoverHandler
{
    private KovraTabGroup? _tabGroup;

    /// <summary>The marker that only the selected tab shows.</summary>
    public Widget? SelectedDisplayer { get; init; }

    public AudioClip? ClickSound { get; init; }

    public Color BackgroundColor
    {
        get => background.Fill;
        set => background.Fill = value;
    }

    public bool Enable
    {
        get => Owner.ActiveInHierarchy;
        set => Owner.Active = value;
    }

    public bool Selected
    {
        set => SelectedDisplayer?.Active = value;
    }

    public void Init(KovraTabGroup tabGroup) => _tabGroup = tabGroup;

    public void OnPointerEnter(Pointer pointer) => _tabGroup?.OnTabEnter(this);

    public void OnPointerExit(Pointer pointer) => _tabGroup?.OnTabExit(this);

    protected override void OnCreate() => ((Button)Owner).Clicked.AddListener(OnClick);

    private void OnClick()
    {
        AudioManager.Instance.PlayOneShotIfPossible(ClickSound, 1);
        _tabGroup?.OnTabSelected(this);
    }
}
