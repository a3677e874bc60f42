namespace Vorlax.Dev;

/// <summary>Follows the arrows out of the first room.</summary>
public sealed class TutorialTactic : Tactic
{
    public override bool Suits(Level_SO? level) => level is null;

    public override void Study(Situation situation)
    {
        foreach (var exit in situation.Of<TutoPart1OutDetector>())
            exit.Worth = 1;
    }
}
