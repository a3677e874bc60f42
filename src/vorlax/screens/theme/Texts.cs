namespace Vorlax.Screens;

/// <summary>The glowing name of a screen.</summary>
public sealed class Title : Label
{
    public Title(string text = "") : base(text) =>
        (FontSize, Glow, Color, GlowColor) = (28, 10, Palette.White, Palette.White.Faded(0.55f));

    public Title(string section, string key) : this() => this.Translated(section, key);
}

/// <summary>The head of a card or of a group.</summary>
public sealed class Heading : Label
{
    public Heading(string text = "") : base(text) => (FontSize, Color) = (24, Palette.White);

    public Heading(string section, string key) : this() => this.Translated(section, key);
}

/// <summary>A number or a few words in the stroke alphabet.</summary>
public sealed class Caption : Label
{
    public Caption(string text = "") : base(text) => (FontSize, Color) = (16, Palette.White);

    public Caption(string section, string key) : this() => this.Translated(section, key);
}

/// <summary>Running text.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(string text = "") : base(text) =>
        (Typeface, FontSize, Wrap, Color) = (Typeface.Sans, 18, true, Palette.Text);

    public Paragraph(string section, string key) : this() => this.Translated(section, key);
}

/// <summary>Running text that steps back: a hint, a placeholder.</summary>
public sealed class Note : Label
{
    public Note(string text = "") : base(text) =>
        (Typeface, FontSize, Wrap, Color) = (Typeface.Sans, 16, true, Palette.QuietText);

    public Note(string section, string key) : this() => this.Translated(section, key);
}
