namespace Vorlax.Dev;

/// <summary>One thing to do with the hands. A plan is a few of these in a row, and its last one never ends.</summary>
/// <param name="Aim">In degrees, for a single magnet.</param>
/// <param name="Catches">The seconds only count once the puck sits on the magnet, turned to the aim.</param>
public readonly record struct Move(Grip Grip, float Seconds, float? Aim = null, bool Catches = false)
{
    /// <summary>The least that a player takes to see that the puck is caught and aimed.</summary>
    public const float ShortestStay = 0.15f;

    /// <summary>Hands off: this throws a puck that is caught.</summary>
    public static Move Coast(float seconds) => new(Grip.None, seconds);

    public static Move Pull(Grip magnet, float seconds) => new(magnet, seconds);

    /// <summary>Both magnets stop the puck dead.</summary>
    public static Move Brake(float seconds) => new(Grip.Both, seconds);

    public static Move Catch(Grip magnet, float? aim = null, float stay = ShortestStay) =>
        new(magnet, stay, aim, Catches: true);
}

/// <summary>How far a plan has got, in the hands or in the imagination.</summary>
public struct Progress(Move[] plan)
{
    /// <summary>Fingers are no quicker than this.</summary>
    private const float ShortestMove = 0.08f;

    private int _index;
    private float _elapsed;

    public readonly Move Move => plan[_index];

    public readonly int Index => _index;

    public readonly bool IsOnLastMove => _index == plan.Length - 1;

    /// <summary>What is still to do, as a plan of its own.</summary>
    public readonly Move[] Rest =>
        [Move.Catches ? Move : Move with { Seconds = Math.Max(0, Move.Seconds - _elapsed) }, .. plan[(_index + 1)..]];

    /// <summary>Says whether the next move has begun.</summary>
    public bool Advance(float delta, bool readyToThrow, float lateness = 0)
    {
        if (IsOnLastMove || (Move.Catches && !readyToThrow))
            return false;

        _elapsed += delta;
        if (_elapsed + delta / 2 < Math.Max(Move.Seconds + lateness, ShortestMove))
            return false;

        (_index, _elapsed) = (_index + 1, 0);
        return true;
    }
}
