using Vorlax.Engine.UI;

namespace KovraGames.SDK;

/// <summary>Keeps the button that it is on disabled until the network has been reached.</summary>
public sealed class ButtonStateInternet : Component
{
    protected override void Start()
    {
        KovraTools.CheckSerializedField(Owner as Button, $"{Owner.Name}.{nameof(ButtonStateInternet)}");
        if (Owner is not Button button)
            return;

        var network = KovraNetworkChecker.Instance;
        button.Interactable = network.LastNetworkState == KovraNetworkState.Connected;
        if (!button.Interactable)
            network.OnInternetReachable.AddListener(() => button.Interactable = true, this);
    }
}
