/*
 * Works out what the puck touches in a tick of the imagination, and what that is worth. In flight,
 * MoveBetweenWalls moves it and MeetMagnets catches or stops it; then, in flight or not,
 * MeetThings checks it against the forecasts and calls on Score, Suffer, EnterPortal and Rebound.
 * They share _state, and _spent marks the targets already scored, so both must be reset before
 * another plan is tried.
 */
namespace Vorlax.Dev;

public sealed partial class Imagination
{
    private const float Radius = PuckTemplate.Radius;

    /// <summary>Rather more than the killing speed, to be sure.</summary>
    private const float SureSpeed = PlayerController.VelocityModeTreshold + 1;

    private const float DangerMargin = 0.18f;
    private const float ShieldThickness = 0.2f;
    private const float CertaintyAfterRebound = 0.85f;

    /// <summary>The seconds over which a gain, or a harm, comes to count for about a third.</summary>
    private const float GainPatience = 2.5f;

    private const float HarmPatience = 1.3f;

    private void MoveBetweenWalls()
    {
        var walls = _situation.Walls;
        for (var left = Tick; left > 0;)
        {
            var (speed, room) = (_state.Velocity.Length(), walls.DistanceAt(_state.Position) - Radius);
            if (room < 0.01f)
            {
                // A portal lies on its wall, and takes the puck before the wall does.
                if (EnterPortal())
                    return;
                Rebound(walls.NormalAt(_state.Position), room, WallTemplate.Bounciness, Vector2.Zero);
            }

            // A step goes no further than the room to the nearest wall, or 0.08 if that is more,
            // so that the loop gets on. At speed 10 with 0.2 of room it takes 0.02 seconds.
            var time = Math.Min(left, Math.Max(room, 0.08f) / Math.Max(speed, 0.01f));
            _state.Position += _state.Velocity * time;
            left -= time;
        }
    }

    private void MeetMagnets()
    {
        for (var i = 0; i < _situation.Magnets.Length; i++)
        {
            var offset = _state.Position - _situation.Magnets[i];
            var distance = offset.Length();
            if (distance < CatchDistance && _state.Grip == (Grip)(i + 1))
            {
                (_state.Caught, _state.Velocity) = (_state.Grip, Vector2.Zero);
                _state.Position = _situation.Magnets[i] + offset.Normalized * Rim;
                // A catch wins back some certainty: after two rebounds, 0.7225 becomes 0.85.
                _state.Certainty = MathF.Sqrt(_state.Certainty);
            }
            else if (distance < Rim)
            {
                Rebound(offset.Normalized, distance - Rim, 0, Vector2.Zero);
            }
        }
    }

    private void MeetThings()
    {
        // The speed is taken once, so a rebound in the loop does not change how the next contact
        // counts.
        var (tick, fast) = (_state.Tick, _state.Velocity.LengthSquared() > SureSpeed * SureSpeed);
        for (var i = 0; i < _forecasts.Length; i++)
        {
            var forecast = _forecasts[i];
            var near = forecast.Reach + Radius + 1.5f;
            if (Vector2.DistanceSquared(forecast.At(tick), _state.Position) > near * near
                || _spent[i] || !forecast.IsThereAt(tick))
            {
                continue;
            }

            var thing = forecast.Thing;
            var gap = forecast.DistanceTo(_state.Position, tick, out var normal) - Radius;
            var shielded = thing.NeedsPull && _state.Grip == Grip.None;
            if (shielded)
                gap -= ShieldThickness;
            // The margin widens as a mover's forecast reaches further: speed 4 after 0.3 seconds
            // gives 0.18 + 0.15 * 1.2 = 0.36, and it stops at 0.48.
            if (thing.Harm > 0 && (!fast || thing.HarmsFastPuck)
                && gap < DangerMargin + 0.15f * Math.Min(forecast.Speed * Now, 2))
                Suffer(thing, certain: gap < 0);

            // Harm may count a little before a danger is due, but worth only from that moment on.
            var counts = thing.Worth != 0 && !shielded && (fast || !thing.NeedsSpeed) && Now >= thing.From;
            if (counts && thing.Worth > 0)
                _state.Outcome.NearestMiss = Math.Clamp(gap, 0, _state.Outcome.NearestMiss);
            if (gap >= 0)
                continue;

            if (counts)
            {
                Score(forecast, normal);
                // From the next tick on it is skipped for harm and rebounds too; in this one it
                // can still bounce the puck.
                _spent[i] = true;
            }
            if (thing.Exit is not null)
                EnterPortal();
            else if ((shielded ? WallTemplate.Bounciness : thing.Bounciness) is { } bounciness
                && _state.Caught == Grip.None)
                Rebound(BackOut(forecast, gap, normal), gap, bounciness, thing.Velocity);
        }
    }

    /// <summary>A tick takes the puck well into what it strikes: the normal that counts is where it came in.</summary>
    private Vector2 BackOut(Forecast forecast, float gap, Vector2 normal)
    {
        var closing = -Vector2.Dot(_state.Velocity, normal);
        // With a gap of -0.2 and closing at 10, it goes back 0.02 seconds. Slow closing would make
        // the quotient useless, so half a tick stands in.
        var back = closing > 1 ? Math.Min(-gap / closing, Tick) : Tick / 2;
        forecast.DistanceTo(_state.Position - _state.Velocity * back, _state.Tick, out var entry);
        return entry;
    }

    private void Rebound(Vector2 normal, float gap, float bounciness, Vector2 surfaceVelocity)
    {
        _state.Position -= normal * Math.Min(gap, 0);
        var closing = -Vector2.Dot(_state.Velocity - surfaceVelocity, normal);
        if (closing <= 0)
            return;

        // Closing at 4 with bounciness 0.5 adds 6 along the normal, so the puck leaves at 2. Up to
        // a closing speed of 1 only the inward part is taken away, and the puck slides.
        _state.Velocity += normal * closing * (closing > 1 ? 1 + bounciness : 1);
        if (closing > 3)
            _state.Certainty *= CertaintyAfterRebound;
    }

    private bool EnterPortal()
    {
        // Keeps the puck from going straight back through the gate it came out of.
        if (_state.LastTeleport > 0 && _state.Tick - _state.LastTeleport < CautionTicks)
            return false;

        foreach (var forecast in _forecasts)
        {
            if (forecast.Thing is not { Exit: { } exit, Source: BoxCollider gate }
                || forecast.DistanceTo(_state.Position, _state.Tick, out _) > Radius)
            {
                continue;
            }

            // A gate 3 wide allows 1 to either side; Max keeps the range valid for one narrower
            // than 1.
            var halfWidth = Math.Max(0, gate.Size.X / 2 - 0.5f);
            var across = Math.Clamp(
                gate.Transform.InverseTransformPoint(_state.Position.OnPlane()).X, -halfWidth, halfWidth);
            var angle = Math.Clamp((-gate.Transform.Forward).SignedAngleTo(_state.Velocity.OnPlane()), -70, 70);
            _state.Position = exit.Transform.TransformPoint(new Vector3(across, 0, gate.Size.Y / 2)).XZ;
            _state.Velocity = exit.Transform.Forward.Turned(angle).XZ * _state.Velocity.Length();
            _state.Certainty *= CertaintyAfterRebound;
            _state.LastTeleport = _state.Tick;
            return true;
        }
        return false;
    }

    private void Score(Forecast forecast, Vector2 normal)
    {
        var thing = forecast.Thing;
        var weight = MathF.Exp(-Now / GainPatience) * _state.Certainty / (1 + 0.12f * forecast.Speed * Now);
        // A blow 30 degrees off the shove counts 0.56, and one from the side or against it
        // nothing.
        if (thing.Shove is { } shove)
            weight *= MathF.Pow(Math.Max(0, Vector2.Dot(-normal, shove.Normalized)), 4);
        _state.Outcome.Gain += thing.Worth * weight;
        _state.Outcome.Hits += thing.Worth > 0 ? 1 : 0;
        if (thing.Enemy is null)
            return;

        // Three quick kills add 0, 1 and 2 times their weights. LastKill may lie before the plan,
        // so a kill already made in the game can start the chain.
        _state.ChainLength = Now - _state.LastKill < 0.9f ? _state.ChainLength + 1 : 0;
        _state.Outcome.Chain += _state.ChainLength * weight;
        _state.LastKill = Now;
    }

    /// <summary>Only the worst moment counts, since a hit is followed by seconds of safety.</summary>
    private void Suffer(Thing thing, bool certain)
    {
        if (Now < _safeFor)
            return;

        // A puck that rests on a magnet can still be thrown out of harm's way.
        var resting = _state.Caught != Grip.None && _state.Progress.IsOnLastMove && Now > 1;
        // Harm of 10 gives 1 at once and 0.37 after 1.3 seconds, and half as much when the puck
        // only comes close.
        var harm = thing.Harm / 10 * MathF.Exp(-Now / HarmPatience) * (certain ? 1 : 0.5f) * (resting ? 0.5f : 1);
        _state.Outcome.Harm = Math.Max(_state.Outcome.Harm, harm);
    }
}
