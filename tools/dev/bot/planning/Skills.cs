namespace Vorlax.Dev;

/// <summary>
/// What the bot knows how to do. Each skill gives one plan, with the details that it does not fix drawn at random:
/// ask for it several times, and the planner keeps the one that it expects most of.
/// </summary>
public sealed class Skills(Situation situation, Imagination imagination, Chance chance)
{
    public Chance Chance => chance;

    public Grip AnyMagnet => (Grip)chance.Range(1, situation.Magnets.Length + 1);

    /// <summary>Mostly the one on which the puck already sits.</summary>
    public Grip HandyMagnet =>
        imagination.Caught != Grip.None && chance.Happens(0.75f) ? imagination.Caught : AnyMagnet;

    private bool CanBrake => situation.Magnets.Length > 1;

    /// <summary>Gets the puck onto the magnet and keeps it there.</summary>
    public Move[] CatchAt(Grip magnet, float? aim = null) => [.. Approach(magnet), Move.Catch(magnet, aim)];

    /// <summary>Throws from the magnet at that angle, and brings the puck home.</summary>
    public Move[] Throw(Grip magnet, float aim) =>
        [.. Approach(magnet), Move.Catch(magnet, aim, Stay()), .. FollowThrough()];

    public Move[] ThrowAt(Grip magnet, Vector2 point) => Throw(magnet, (point - situation.PlaceOf(magnet)).Yaw);

    /// <summary>Throws at where the target will be when the puck gets there.</summary>
    public Move[] ThrowAt(Grip magnet, Thing target)
    {
        var (from, approach, stay) = (situation.PlaceOf(magnet), Approach(magnet), Stay());
        var place = target.Position;
        if (target.Velocity != Vector2.Zero)
        {
            var release = imagination.TimeOfLastMove(
                [.. approach, Move.Catch(magnet, (place - from).Yaw, stay), Move.Coast(0)]);
            for (var guess = 0; guess < 2; guess++)
                place = imagination.PlaceOf(target, release + Vector2.Distance(from, place) / Imagination.ThrowSpeed);
        }

        var aim = Move.Catch(magnet, (place - from).Yaw, stay);
        var flight = Vector2.Distance(from, place) / Imagination.ThrowSpeed;
        // A shield only drops for a pull, which must come late enough not to bend the throw away.
        return target.NeedsPull
            ? [.. approach, aim, Move.Coast(flight - chance.Range(0.1f, 0.3f)), Move.Pull(AnyMagnet, 0.3f),
                .. CatchAt(AnyMagnet)]
            : [.. approach, aim, Move.Coast(flight + chance.Range(0f, 0.3f)), .. CatchAt(AnyMagnet)];
    }

    /// <summary>A throw in any direction: this is how rebounds, portals and curves are found.</summary>
    public Move[] TrickShot() => Throw(HandyMagnet, chance.Range(0f, 360f));

    /// <summary>
    /// Leaves one magnet toward the point under the pull of the other, which bends the path through it.
    /// </summary>
    public Move[] SweepThrough(Vector2 point)
    {
        var from = HandyMagnet;
        var aim = (point - situation.PlaceOf(from)).Yaw + chance.Spread(20);
        var to = CanBrake ? Grip.Both & ~from : from;
        return [Move.Catch(from, aim), Move.Pull(to, chance.Range(0.3f, 1.2f)), .. CatchAt(AnyMagnet)];
    }

    /// <summary>Pulls and lets fly a few times, catching nothing on purpose: round a block, or past a magnet.</summary>
    public Move[] Swing() =>
        [.. Enumerable.Range(0, chance.Range(1, 5)).Select(_ => AnyMove()), Move.Catch(AnyMagnet)];

    /// <summary>Stays out of the way: on some side of a magnet, or stopped in the open.</summary>
    public Move[] WaitSafely() => CanBrake && chance.Happens(0.4f)
        ? [AnyMove(), Move.Brake(chance.Range(0.5f, 2f)), Move.Catch(AnyMagnet)]
        : CatchAt(HandyMagnet, chance.Range(0f, 360f));

    /// <summary>The same plan, a little different.</summary>
    public Move[] Vary(Move[] plan)
    {
        var index = chance.Range(0, plan.Length);
        if (index > 0 && chance.Happens(0.3f))
            return [.. plan[..index], .. chance.Happens(0.5f) ? Swing() : CatchAt(AnyMagnet)];

        var move = plan[index];
        Move[] varied = [.. plan];
        var shortest = move.Catches ? Move.ShortestStay : 0;
        varied[index] = move.Aim is not null && chance.Happens(0.7f)
            ? move with { Aim = move.Aim + chance.Spread(5) }
            : move with { Seconds = Math.Max(shortest, move.Seconds + chance.Spread(0.12f)) };
        return varied;
    }

    /// <summary>A pull alone leaves a puck with speed across it circling the magnet.</summary>
    private Move[] Approach(Grip magnet) => imagination.Caught == magnet ? [] : chance.Value() switch
    {
        < 0.4f when CanBrake => [Move.Brake(0.1f)],
        > 0.75f => [AnyMove()],
        _ => [],
    };

    private Move[] FollowThrough() => chance.Happens(0.25f)
        ? [Move.Coast(chance.Range(0.1f, 0.8f)), .. Swing()]
        : [Move.Coast(chance.Range(0.1f, 1.5f)), .. CatchAt(AnyMagnet)];

    private float Stay() => Move.ShortestStay + (chance.Happens(0.2f) ? chance.Range(0f, 1f) : 0);

    private Move AnyMove() => chance.Value() switch
    {
        < 0.12f when CanBrake => Move.Brake(chance.Range(0.1f, 0.4f)),
        < 0.45f => Move.Coast(chance.Range(0.1f, 0.8f)),
        _ => Move.Pull(AnyMagnet, chance.Range(0.1f, 0.9f)),
    };
}
