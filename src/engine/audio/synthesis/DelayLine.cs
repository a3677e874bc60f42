namespace Vorlax.Engine;

internal sealed class DelayLine(int frames)
{
    private readonly float[] _samples = new float[frames];
    private int _index;

    /// <summary>What went in that many frames ago.</summary>
    public float Oldest => _samples[_index];

    public void Push(float sample)
    {
        // Numbers that have all but died away are very slow to reckon with.
        _samples[_index] = MathF.Abs(sample) < 1e-15f ? 0 : sample;
        if (++_index == frames)
            _index = 0;
    }
}
