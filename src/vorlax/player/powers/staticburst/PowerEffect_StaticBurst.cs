/*
 * Drops a field at launch, keeps it active for the use and takes it back at the end. StaticBurst
 * forwards what enters the field's trigger, except the player, and TriggerEnter passes it to the
 * puck's collision check.
 */
namespace Vorlax.Player;

/// <summary>Leaves a field where the puck was, which strikes whatever enters it.</summary>
public sealed class PowerEffect_StaticBurst(SceneObject staticField) : PowerEffect_BaseClick
{
    private float _size;

    public void TriggerEnter(Collider other)
    {
        if (InUse)
            Puck.CheckEnemyCollision(other, other.Transform.Position);
    }

    protected override void Start() => staticField.Active = false;

    protected override bool CheckPowerParametersInternal(IReadOnlyList<PowerParameters> parameters) =>
        parameters.ReadRequired(PowerParameter.Size, ref _size);

    protected override void LaunchPowerInternal()
    {
        // The field is left behind and sized before it becomes active, so it does not show or
        // strike at its old size.
        LeaveBehind(staticField);
        (staticField.Transform.LocalScale, staticField.Active) = (new Vector3(_size), true);
        staticField.GetInTree<ParticleSystem>()?.Play();
    }

    protected override void EndPowerInternal()
    {
        staticField.Active = false;
        // Without its world pose, the field returns to its place on the effect, where the next
        // launch needs it.
        staticField.SetParent(Owner, keepWorldPose: false);
    }
}

/// <summary>Tells the static burst what has entered its field.</summary>
public sealed class StaticBurst(PowerEffect_StaticBurst powerEffect) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            powerEffect.TriggerEnter(other);
    }
}
