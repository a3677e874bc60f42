namespace Vorlax.Engine;

/// <summary>Repeats that bounce between left and right and grow duller as they fade.</summary>
internal sealed class Echo(int frames)
{
    private const float Feedback = 0.5f;
    private const float Brightness = 0.45f;

    private readonly DelayLine _left = new(frames);
    private readonly DelayLine _right = new(frames);
    private float _dulled;

    /// <summary>The repeats alone, without the sound that went in.</summary>
    public Vector2 Next(Vector2 input)
    {
        var output = new Vector2(_left.Oldest, _right.Oldest);
        _dulled += (Vector2.Sum(input) / 2 + output.Y * Feedback - _dulled) * Brightness;
        _left.Push(_dulled);
        _right.Push(output.X * MathF.Sqrt(Feedback));
        return output;
    }
}
