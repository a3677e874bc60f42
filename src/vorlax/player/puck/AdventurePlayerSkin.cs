namespace Vorlax.Player;

/// <summary>Shows the equipped skin on the marker of the adventure map.</summary>
public sealed class AdventurePlayerSkin(SpriteRenderer skin) : Component
{
    protected override void Start()
    {
        if (PlayerDataManager.Instance.PlayerDataAvatar.Skin?.Icon is { } icon)
            skin.Sprite = Sprite.Named(icon);
    }
}
