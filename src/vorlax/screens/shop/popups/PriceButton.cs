namespace Vorlax.Screens;

/// <summary>A price to press. It is disabled, and its number red, when the player holds too little.</summary>
public sealed class PriceButton : PlateButton
{
    private readonly Amount _price;

    public PriceButton(string name, Sprite currency, Color accent) : base(name)
    {
        (Height, Grow, Accent, Primary, Sound) = (Theme.ControlHeight, 1, accent, true, "");
        Children.Add(_price = new Amount(currency, 20) { Anchor = Anchor.Center });
        Refused = Components.Add(new ButtonDeactivatedClickHandler()).ClickDeactivatedCallback;
    }

    /// <summary>Raised by a press while it is disabled.</summary>
    public GameEvent Refused { get; }

    /// <summary>Without a cost there is no button.</summary>
    public void Offer(TransactionCost? cost)
    {
        Active = cost is not null;
        Interactable = cost is not null && InventoryManager.GetItemCount(cost.Item) >= cost.Quantity;
        _price.Value = cost?.Quantity ?? 0;
        (_price.Label.Color, _price.Alpha) = Interactable ? (Palette.White, 1) : (Palette.Red, 0.8f);
    }
}
