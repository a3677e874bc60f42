/*
 * Raises an event each time a collider with the player's tag enters the trigger; each subclass
 * publishes that event under a name of its own.
 */
namespace Vorlax.Game;

public abstract class TutoDetector : Component
{
    protected GameEvent PuckEntered { get; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            PuckEntered.Invoke();
    }
}

public sealed class TutoPart1OutDetector : TutoDetector
{
    public GameEvent OnTutoPart1Out => PuckEntered;
}

public sealed class TutoPart2InDetector : TutoDetector
{
    public GameEvent OnTutoPart2In => PuckEntered;
}
