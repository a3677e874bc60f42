namespace Vorlax.Dev;

/// <summary>
/// A good player with a human's limits. It looks, thinks, and only a reaction time later do its hands follow the new
/// plan, never quite at the angle or the moment that it meant.
/// </summary>
public sealed class Bot(PlayerController puck, Hands hands, Tactic tactic, Chance chance, Reflexes reflexes) : IPlayer
{
    private const float OnAimTolerance = 3;

    private readonly Eyes _eyes = new(puck);
    private readonly Planner _planner = new(tactic, chance, reflexes.PlanSeconds);
    private readonly PowerFinger[] _fingers = [new(hands, reflexes, left: true), new(hands, reflexes, left: false)];
    private Progress _progress = new([Move.Coast(0)]);
    private Decision? _decision;
    private float _nextLook;
    private float _aimSlip;
    private float _timingSlip;
    private float _lookedAt;

    /// <summary>What its hands really did: how late they followed a look, and how far off its throws went.</summary>
    public HandsRecord Record { get; } = new();

    public void Act()
    {
        hands.PressAgainIfDropped();
        var (aimed, magnet) = (_progress.Move.Aim, puck.MagnetParent);
        if (_progress.Advance(Time.Delta, IsReadyToThrow(), _timingSlip))
        {
            if (aimed is { } meant && magnet is not null && puck.IsAttached)
                Record.Throws.Add(Maths.DeltaAngle(meant, magnet.MagnetToPlayerDirection.Yaw));
            Slip();
        }
        if (Time.RealNow >= _nextLook)
            Think();

        hands.Hold(_progress.Move.Grip, _progress.Move.Aim + _aimSlip);
        foreach (var finger in _fingers)
            finger.Act();
    }

    private void Think()
    {
        // A plan made for after a throw is no good if the throw has not happened yet, and the other way round.
        if (_decision is { Plan: { } plan } && _decision.TakesOverAt == _progress.Index)
        {
            _progress = new Progress(plan);
            Record.Reactions.Add(Time.RealNow - _lookedAt);
            Slip();
        }

        (_lookedAt, _nextLook) = (Time.RealNow, Time.RealNow + reflexes.ReactionTime);
        var situation = _eyes.Look();
        tactic.Study(situation);
        _decision = _planner.Decide(situation, _progress, reflexes.ReactionTime * Time.Scale);
        _fingers[0].Consider(puck.LeftPowerEffect, tactic, situation, _decision.Outlook);
        _fingers[1].Consider(puck.RightPowerEffect, tactic, situation, _decision.Outlook);
    }

    private bool IsReadyToThrow() =>
        puck.MagnetParent is { IsPulling: true } magnet
        && puck.LevelMagnets.GetValueOrDefault((int)_progress.Move.Grip) == magnet
        && (_progress.Move.Aim + _aimSlip is not { } aim
            || MathF.Abs(Maths.DeltaAngle(magnet.MagnetToPlayerDirection.Yaw, aim)) < OnAimTolerance);

    private void Slip() =>
        (_aimSlip, _timingSlip) = (chance.Spread(reflexes.AimError), chance.Spread(reflexes.TimingError));
}

/// <summary>Measured at the hands, not taken from the reflexes.</summary>
public sealed class HandsRecord
{
    /// <summary>Real seconds from a look to the moment the hands began the plan that it led to.</summary>
    public List<float> Reactions { get; init; } = [];

    /// <summary>Degrees between the aim that a plan meant and the way the puck faced when it was let go.</summary>
    public List<float> Throws { get; init; } = [];

    public void Add(HandsRecord other)
    {
        Reactions.AddRange(other.Reactions);
        Throws.AddRange(other.Throws);
    }

    public override string ToString() => Reactions.Count == 0 ? "no plan was followed" : FormattableString.Invariant(
        $"reaction {Reactions.Average():0.000} s (at least {Reactions.Min():0.000}) over {Reactions.Count} plans, ")
        + FormattableString.Invariant(
            $"aim off by {Rms(Throws):0.0} degrees (rms; at most {Throws.DefaultIfEmpty().Max(MathF.Abs):0.0}) ")
        + $"over {Throws.Count} throws";

    private static float Rms(List<float> values) =>
        values.Count == 0 ? 0 : MathF.Sqrt(values.Average(value => value * value));
}

public static class ChanceExtensions
{
    /// <summary>Bell-shaped around zero, with that standard deviation.</summary>
    public static float Spread(this Chance chance, float deviation) =>
        (chance.Value() + chance.Value() + chance.Value() - 1.5f) * 2 * deviation;
}
