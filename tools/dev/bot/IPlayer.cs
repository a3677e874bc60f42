namespace Vorlax.Dev;

/// <summary>Somebody at the controls of one arena.</summary>
public interface IPlayer
{
    /// <summary>Called before each frame of play.</summary>
    void Act();
}

/// <summary>Touches nothing. No level should be won this way.</summary>
public sealed class IdlePlayer : IPlayer
{
    public void Act() { }
}

/// <summary>Holds each magnet in turn for about a second, and never aims.</summary>
public sealed class BlindPlayer(Hands hands, Chance chance) : IPlayer
{
    private Grip _grip = Grip.Right;
    private float _switchAt;

    public void Act()
    {
        if (Time.RealNow >= _switchAt)
        {
            _grip = _grip == Grip.Left ? Grip.Right : Grip.Left;
            _switchAt = Time.RealNow + chance.Range(0.9f, 1.5f);
        }
        hands.Hold(_grip, aim: null);
    }
}
