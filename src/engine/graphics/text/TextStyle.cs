namespace Vorlax.Engine;

public enum Typeface
{
    /// <summary>The game's own capitals, for titles, buttons and numbers.</summary>
    Stroke,

    /// <summary>The system's sans-serif, for running text and names.</summary>
    Sans,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <param name="Size">The height of a capital for the stroke alphabet, the font size for the sans-serif.</param>
public readonly record struct TextStyle(Typeface Typeface, float Size)
{
    /// <summary>How the lines of a block stand to each other.</summary>
    public TextAlign Align { get; init; }

    /// <summary>How far a halo reaches; 0 for none.</summary>
    public float Glow { get; init; }

    /// <summary>Multiplies the line width of the stroke alphabet.</summary>
    public float Weight { get; init; } = 1;
}

/// <summary>Measures and draws single lines. Measures are for a size of 1.</summary>
internal interface IFont
{
    float LineHeight { get; }

    float LineGap { get; }

    float Measure(string line);

    /// <summary>Draws in white, with y downwards.</summary>
    void Draw(Painter painter, string line, Vector2 topLeft, TextStyle style, bool halo);
}
