/*
 * Forwards its look and its drawing to one private plate, which keeps the built outline between
 * draws, so a new size or cut costs a rebuild but a new colour does not.
 */
namespace Vorlax.Engine.UI;

/// <summary>A coloured rectangle, with an edge and cut corners if wanted.</summary>
public class Panel(string? name = null) : Widget(name)
{
    private readonly Plate _plate = new();

    public Color Fill { get => _plate.Fill; set => _plate.Fill = value; }

    public Color Edge { get => _plate.Edge; set => _plate.Edge = value; }

    public float EdgeWidth { get => _plate.EdgeWidth; set => _plate.EdgeWidth = value; }

    public float Cut { get => _plate.Cut; set => _plate.Cut = value; }

    protected override void Draw(Painter painter) => _plate.Draw(painter, LocalRect);
}
