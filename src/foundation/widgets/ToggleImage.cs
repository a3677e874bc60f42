using Vorlax.Engine.UI;

namespace KovraGames.SDK.UI;

/// <summary>Shows the state of the toggle that it is on in that toggle's first image.</summary>
public sealed class ToggleImage(Sprite spriteOn, Sprite spriteOff) : Component
{
    protected override void Start()
    {
        if (Owner.SelfAndDescendants().OfType<Image>().FirstOrDefault() is not { } image)
        {
            KovraLogger.Logger.LogError(nameof(Start), "Unable to find the toggle image component");
            return;
        }
        if (Owner is not Toggle toggle)
        {
            KovraLogger.Logger.LogError(nameof(Start), "Unable to find the toggle component");
            return;
        }

        Show(toggle.IsOn);
        toggle.Changed.AddListener(Show, this);

        void Show(bool isOn) => image.Sprite = isOn ? spriteOn : spriteOff;
    }
}
