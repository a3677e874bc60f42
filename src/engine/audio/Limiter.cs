namespace Vorlax.Engine;

/// <summary>Turns the sound down just ahead of each peak that would clip, and slowly back up.</summary>
internal sealed class Limiter
{
    public const int Lookahead = 64;

    public const float Ceiling = 0.9f;
    private const float Recovery = 1.00008f;

    private readonly Vector2[] _ahead = new Vector2[Lookahead];
    private int _index;
    private int _hold;
    private float _gain = 1;
    private float _target = 1;
    private float _fall;

    /// <summary>The sound comes out <see cref="Lookahead"/> frames late.</summary>
    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var allowed = Ceiling / MathF.Max(Samples.PeakOf(frame), Ceiling);
            if (allowed < _target)
                (_target, _hold, _fall) = (allowed, Lookahead, MathF.Max(_fall, (_gain - allowed) / Lookahead));
            else if (_hold > 0)
                _hold--;
            else
                (_target, _fall) = (MathF.Min(1, _target * Recovery), 0);

            _gain = MathF.Max(_target, _gain - _fall);
            (frame, _ahead[_index]) = (_ahead[_index] * _gain, frame);
            _index = (_index + 1) % Lookahead;
        }
    }
}
