/*
 * Shows two Amounts on a themed plate, handing each to an ItemView along with its currency from
 * the store catalogue.
 */
namespace Vorlax.Screens;

/// <summary>The player's credits and crystals. A number pops when it changes.</summary>
public sealed class CurrencyBar : Row
{
    private readonly Plate _plate = Theme.NewPlate();

    public CurrencyBar()
    {
        (Size, Padding, Spacing) = (new Vector2(290, Theme.SmallControlHeight), (14, 0), Theme.Gap);
        Children.Add([Credits, Crystals]);
        // Last throws when no soft currency is flagged as main, and takes the final one when
        // several are.
        var credits = Catalogue.Store.SoftCurrencies.Last(currency => currency.IsMainSoftCurrency);
        Components.Add(new ItemView(Credits, credits));
        Components.Add(new ItemView(Crystals, Catalogue.Store.HardCurrency));
    }

    public Amount Credits { get; } = new(Amount.CreditsIcon) { Grow = 1.2f };

    public Amount Crystals { get; } = new(Amount.CrystalsIcon) { Grow = 1 };

    protected override void Draw(Painter painter) => _plate.Draw(painter, LocalRect);
}
