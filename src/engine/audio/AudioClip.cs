namespace Vorlax.Engine;

/// <summary>
/// A sound effect or a part of a song. Its samples are only made when a device is there to play them.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<Samples>> _kept;

    public AudioClip(string name, IClipRecipe recipe)
    {
        (Name, Recipe) = (name, recipe);
        _kept = new(Synthesise);
        if (recipe.IsLarge)
            SampleBuffers.Expect(recipe.Frames);
    }

    /// <summary>Like "puck/catch": the recipe <c>catch</c> of <c>content/sounds/puck.yaml</c>.</summary>
    public string Name { get; }

    public IClipRecipe Recipe { get; }

    /// <summary>The samples made and kept for the next play; a large clip is made again each time.</summary>
    internal long BytesKept =>
        _kept is { IsValueCreated: true, Value: { IsCompletedSuccessfully: true, Result.Data: var data } }
            ? (long)data.Length * sizeof(short)
            : 0;

    /// <summary>In seconds.</summary>
    public float Length => (float)Recipe.Frames / Samples.Rate;

    /// <summary>A name without a recipe is logged as an error and gives a silent clip.</summary>
    public static AudioClip Named(string name)
    {
        try
        {
            if (SoundBank.Find(name) is { } clip)
                return clip;
            Log.Error($"There is no sound named '{name}'.");
        }
        catch (ContentException fault)
        {
            Log.Exception(fault);
        }
        return Silence(name, 0);
    }

    public static AudioClip Silence(string name, float seconds) => new(name, new SoundRecipe { Length = seconds });

    public override string ToString() => Name;

    internal Task<Samples> Load() => Recipe.IsLarge ? Synthesise() : _kept.Value;

    /// <summary>Once nothing reads what <see cref="Load"/> gave: a large clip's buffer goes to the next.</summary>
    internal void Unload(Task<Samples>? samples)
    {
        if (samples is null || !Recipe.IsLarge)
            return;
        if (samples.IsCompleted)
            SampleBuffers.Return(samples.Result.Data);
        else
            samples.ContinueWith(static done => SampleBuffers.Return(done.Result.Data), TaskScheduler.Default);
    }

    private Task<Samples> Synthesise() => Task.Run(() =>
    {
        var samples = new Samples([], 1);
        Log.Guard(() => samples = Recipe.IsLarge
            ? Recipe.Render(SampleBuffers.Rent(Recipe.Frames))
            : Recipe.Render());
        return samples;
    });
}
