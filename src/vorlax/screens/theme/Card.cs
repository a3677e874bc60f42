namespace Vorlax.Screens;

/// <summary>A column on a plate.</summary>
public class Card : Column
{
    public Card(string? name = null) : base(name) => (Padding, Spacing, BlocksPointer) = (28, Theme.Gap, true);

    public Plate Plate { get; } = Theme.NewPlate();

    protected override void Draw(Painter painter) => Plate.Draw(painter, LocalRect);
}

/// <summary>A thin line between the groups of a column.</summary>
public sealed class Divider : Panel
{
    public Divider() => (Height, Fill) = (1.5f, Palette.Edge);
}
