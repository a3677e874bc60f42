namespace Vorlax.Engine;

/// <summary>A seeded random stream. A seed and the inputs fix a whole game.</summary>
public sealed class Chance(ulong seed)
{
    private ulong _state = seed;

    /// <summary>For everything that changes what happens.</summary>
    public static Chance Play { get; private set; } = new(1);

    /// <summary>For looks and sounds, so that adding a spark never changes a game.</summary>
    public static Chance Cosmetic { get; private set; } = new(2);

    public static void Seed(ulong seed) => (Play, Cosmetic) = (new Chance(seed), new Chance(~seed));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)((long)max - min));

    /// <summary>
    /// Like <see cref="Range(int, int)"/>, but never <paramref name="except"/> unless there is nothing else.
    /// </summary>
    public int RangeExcept(int min, int max, int except)
    {
        if (except < min || except >= max || max - min < 2)
            return Range(min, max);
        var drawn = Range(min, max - 1);
        return drawn < except ? drawn : drawn + 1;
    }

    public bool Happens(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 Direction() => Vector2.FromYaw(Range(0f, 360f));

    public Vector2 InsideCircle(float radius) => Direction() * radius * MathF.Sqrt(Value());

    // SplitMix64.
    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
