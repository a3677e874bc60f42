namespace Vorlax.Engine;

// PENDING(audio): the synthesiser.
public sealed class SoundRecipe : ContentEntry, IClipRecipe
{
    public required float Length { get; init; }

    public bool Loop { get; init; }

    public int Frames => Samples.FramesIn(Length);

    public Samples Render() => new(new short[Frames], 1);

    internal SoundRecipe Checked() => this;
}
