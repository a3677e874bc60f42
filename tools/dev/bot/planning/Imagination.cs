namespace Vorlax.Dev;

/// <summary>
/// A practised player's feel for where the puck will go. It is a rough model of its own, in coarse ticks, in which
/// everything else just keeps its course: it runs none of the game's code and knows nothing that is not on screen.
/// </summary>
public sealed partial class Imagination
{
    public const float Tick = 0.03f;
    public const int Ticks = 140;

    /// <summary>An announced danger is shunned this long before it is due.</summary>
    public const int CautionTicks = 8;

    public const float ThrowSpeed = 16.7f;

    private const float PullSpeed = 12;
    private const float PullAcceleration = 20;
    private const float Drag = 0.5f;
    private const float TurnSpeed = 720;
    private const float Rim = MagnetTemplate.Radius + PuckTemplate.Radius;
    private const float CatchDistance = MagnetTemplate.CatchRadius + PuckTemplate.Radius;

    /// <summary>A plan is followed this far at least, and until the puck has rested for a moment.</summary>
    private const float ShortestLook = 1.6f;

    private const float RestLook = 0.6f;

    private readonly Situation _situation;
    private readonly bool _magnetsThrow;
    private readonly float _pullStrength;
    private readonly float _safeFor;
    private readonly Forecast[] _forecasts;
    private readonly bool[] _spent;
    private readonly bool[] _spentAtStart;
    private readonly State _start;
    private State _state;

    /// <param name="underWay">What the hands go on doing until a new plan can take over.</param>
    public Imagination(Situation situation, Progress underWay, float delay)
    {
        var puck = situation.Puck;
        _situation = situation;
        _magnetsThrow = !puck.LevelMagnets[1].ExpulseDeactivated;
        _pullStrength = puck.LevelMagnets[1].PullForceMultiplier;
        _safeFor = puck.InvulnerableTimeLeft - 0.2f;
        _forecasts = [.. situation.Things.Where(Matters).Select(thing => new Forecast(thing, situation.Walls))];
        _spent = new bool[_forecasts.Length];
        _state = new State
        {
            Position = situation.PuckPosition,
            Velocity = puck.PlayerRB.Velocity.XZ,
            Grip = (Grip)puck.LevelMagnets.Sum(entry => entry.Value.IsPulling ? entry.Key : 0),
            Caught = (Grip)puck.LevelMagnets.Sum(
                entry => entry.Value.IsPulling && entry.Value == puck.MagnetParent ? entry.Key : 0),
            Progress = underWay,
            LastKill = GameResultManager.Instance.CurrentGameData.LastMultipleKillTime - Time.Now,
            Certainty = 1,
        };
        while ((_state.Tick + 0.5f) * Tick < delay)
            Step(slip: 0);

        (_start, _spentAtStart) = (_state, [.. _spent]);
        _start.Outcome = new Outcome { NearestMiss = 10, Harm = _state.Outcome.Harm };
    }

    /// <summary>The plan under way, at the moment when a new one could take over.</summary>
    public Progress UnderWay => _start.Progress;

    /// <summary>The magnet on which the puck sits at that moment.</summary>
    public Grip Caught => _start.Caught;

    private float Now => _state.Tick * Tick;

    /// <param name="slip">
    /// How far off each aim and each moment is, in usual errors: it shows what a plan forgives.
    /// </param>
    public Outcome Try(Progress plan, float slip = 0)
    {
        Begin(plan);
        var restingSince = 0f;
        while (_state.Tick < Ticks && (Now < ShortestLook || Now < restingSince + RestLook))
        {
            Step(slip);
            if (_state.Caught == Grip.None || !_state.Progress.IsOnLastMove)
                restingSince = Now;
        }
        return _state.Outcome with { RestsOn = _state.Caught, Duration = restingSince, End = _state.Position };
    }

    /// <summary>The seconds from now at which the last of these moves would begin.</summary>
    public float TimeOfLastMove(Move[] plan)
    {
        Begin(new Progress(plan));
        while (_state.Tick < Ticks && !_state.Progress.IsOnLastMove)
            Step(slip: 0);
        return Now;
    }

    public Vector2 PlaceOf(Thing thing, float seconds) =>
        Array.Find(_forecasts, forecast => forecast.Thing == thing)?.At((int)(seconds / Tick)) ?? thing.Position;

    private static bool Matters(Thing thing) =>
        thing.Worth != 0 || thing.Harm > 0 || thing.Bounciness is not null || thing.Exit is not null;

    private void Begin(Progress plan)
    {
        _state = _start with { Progress = plan };
        _spentAtStart.CopyTo(_spent, 0);
    }

    private void Step(float slip)
    {
        var move = _state.Progress.Move;
        var aim = move.Aim + slip * Reflexes.Expert.AimError;
        ChangeGrip(move.Grip);
        var ready = false;
        if (move.Grip == Grip.Both)
            _state.Velocity = Vector2.Zero;
        else if (_state.Caught != Grip.None)
            ready = TurnOnMagnet(aim);
        else
            Fly(aim);

        _state.Tick++;
        MeetThings();
        _state.Progress.Advance(Tick, ready, slip * Reflexes.Expert.TimingError);
    }

    private void ChangeGrip(Grip grip)
    {
        var released = _state.Grip & ~grip;
        _state.Grip = grip;
        if ((released & _state.Caught) == 0)
            return;

        if (_magnetsThrow)
            _state.Velocity = (_state.Position - _situation.PlaceOf(_state.Caught)).Normalized * ThrowSpeed;
        _state.Caught = Grip.None;
    }

    /// <summary>Says whether the puck has reached the aim.</summary>
    private bool TurnOnMagnet(float? aim)
    {
        if (aim is not { } wanted)
            return true;

        var magnet = _situation.PlaceOf(_state.Caught);
        var angle = Maths.MoveTowardsAngle((_state.Position - magnet).Yaw, wanted, TurnSpeed * Tick);
        var place = magnet + Vector2.FromYaw(angle) * Rim;
        if (_situation.Walls.DistanceAt(place) < PuckTemplate.Radius)
            return false;

        _state.Position = place;
        return MathF.Abs(Maths.DeltaAngle(angle, wanted)) < 1;
    }

    private void Fly(float? aim)
    {
        if (_state.Grip != Grip.None)
        {
            var toward = _situation.PlaceOf(_state.Grip);
            if (aim is { } angle)
                toward += Vector2.FromYaw(angle) * MagnetTemplate.Radius;
            if (_state.Velocity.Length() > PullSpeed * _pullStrength)
                _state.Velocity = _state.Velocity.Normalized * PullSpeed * _pullStrength;
            _state.Velocity += (toward - _state.Position).Normalized * PullAcceleration * _pullStrength * Tick;
        }

        _state.Velocity /= 1 + Drag * Tick;
        MoveBetweenWalls();
        MeetMagnets();
    }

    private struct State
    {
        public int Tick;
        public Vector2 Position;
        public Vector2 Velocity;
        public Grip Grip;
        public Grip Caught;
        public Progress Progress;
        public Outcome Outcome;
        public float Certainty;
        public float LastKill;
        public int ChainLength;
        public int LastTeleport;
    }
}
