/*
 * Puts a soft and a hard currency amount side by side, and hides whichever one the shown
 * transaction has no cost for.
 */
namespace Vorlax.Player;

/// <summary>The prices of a transaction, either of which buys it.</summary>
public sealed class PriceTag : Row
{
    private readonly Amount _credits;
    private readonly Label _or;
    private readonly Amount _crystals;

    /// <param name="size">The height of the digits.</param>
    public PriceTag(float size)
    {
        Spacing = size * 0.35f;
        Children.Add(
            _credits = new Amount(Amount.CreditsIcon, size),
            _or = new Caption("/") { FontSize = size, Color = Palette.QuietText },
            _crystals = new Amount(Amount.CrystalsIcon, size));
    }

    public void Show(Transaction_SO? transaction)
    {
        Show(_credits, transaction?.CostSoftCurrency);
        Show(_crystals, transaction?.CostHardCurrency);
        // Read after both amounts are updated, so the slash stands only between two visible
        // prices; a null transaction hides all three.
        _or.Active = _credits.Active && _crystals.Active;
    }

    private static void Show(Amount amount, TransactionCost? cost) =>
        (amount.Active, amount.Value) = (cost is not null, cost?.Quantity ?? 0);
}
