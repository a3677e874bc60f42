namespace Vorlax.Screens;

/// <summary>The prices of a transaction, either of which buys it, written alike wherever something is sold.</summary>
public sealed class PriceTag : Row
{
    private readonly Amount _credits;
    private readonly Label _or;
    private readonly Amount _crystals;

    /// <param name="size">The height of the digits.</param>
    public PriceTag(float size)
    {
        Spacing = size * 0.5f;
        Children.Add(
            _credits = new Amount(Amount.CreditsIcon, size),
            _or = new Note("SHOP_UI", "TXT_Or") { Wrap = false, FontSize = size * 0.8f },
            _crystals = new Amount(Amount.CrystalsIcon, size));
    }

    /// <summary>No price at all for null, or for what is bought with real money.</summary>
    public void Show(Transaction_SO? transaction)
    {
        var sold = transaction is { IsIAP: false };
        Show(_credits, sold ? transaction!.CostSoftCurrency : null);
        Show(_crystals, sold ? transaction!.CostHardCurrency : null);
        _or.Active = _credits.Active && _crystals.Active;
    }

    private static void Show(Amount amount, TransactionCost? cost) =>
        (amount.Active, amount.Value) = (cost is not null, cost?.Quantity ?? 0);
}
