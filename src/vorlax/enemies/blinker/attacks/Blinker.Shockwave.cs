namespace Vorlax.Enemies;

// A ring that spreads from the body. It hurts a slow puck and shoves any.
public sealed partial class Blinker
{
    private readonly Blast _shockwave = new(PrepDuration: 1, Duration: 2, Size: 2, Force: 2);
    private readonly float _shockwaveColliderTimeOffset = -0.2f;
    private readonly AudioClip _shockwaveLoadingSound = AudioClip.Named("blinker/shockwave-load");
    private readonly AudioClip _shockwaveSound = AudioClip.Named("blinker/shockwave");

    /// <summary>The trigger, which lies within <see cref="Wave"/> and shares its size.</summary>
    public required BlinkerShockwave BlinkerShockwave { get; init; }

    public required ShockwaveLook Wave { get; init; }

    /// <summary>For show: in real time, harmless, and with nothing to follow it.</summary>
    public void LaunchShockwaveUnscale() => StartRoutine(Shockwave(_shockwave, unscale: true));

    private IEnumerable<Wait> Shockwave(Blast blast, bool unscale = false)
    {
        Guard(nameof(Shockwave), () =>
        {
            Say(_shockwaveLoadingSound);
            Wave.Charge(blast.Size, blast.PrepDuration, unscale);
        });
        yield return unscale ? Wait.RealSeconds(blast.PrepDuration) : Wait.Seconds(blast.PrepDuration);

        var growthTime = blast.Duration - _shockwaveColliderTimeOffset;
        SayInstead(_shockwaveSound);
        Wave.Spread(growthTime, unscale);
        if (!unscale)
            yield return Wait.For(BlinkerShockwave.Grow(growthTime, blast.Force));
    }

    private void OnShockwaveComplete() => Rest();

    private void EndShockwave()
    {
        Wave.Hide();
        BlinkerShockwave.Owner.Active = false;
    }

    private readonly record struct Blast(float PrepDuration, float Duration, float Size, float Force);
}
