namespace Vorlax.Screens;

/// <summary>Starts an animation when anything hits its object.</summary>
public sealed class IntroStartAnimation(Animator introAnimation) : Component
{
    protected override void OnTriggerEnter(Collider other) => introAnimation.SetTrigger(IntroEnding.StartTrigger);
}
