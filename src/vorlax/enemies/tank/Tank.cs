/*
 * Adds a shield to a pursuer and decides each frame, after the pursuit itself, whether it is up.
 */
namespace Vorlax.Enemies;

/// <summary>Follows the puck behind a shield that only drops while the player holds a magnet.</summary>
public sealed class Tank(NavMeshAgent agent, SceneObject shield, Collider shieldCollider)
    : Pursuer(EnemyType.Tank, agent)
{
    public override bool IsProtected => shield.Active;

    public bool TankColliderOn { get => shieldCollider.Enabled; set => shieldCollider.Enabled = value; }

    protected override void Start()
    {
        SetProtected(true);
        KovraLogger.Logger.Log(nameof(Start), $"Magnet number found {Scenes.FindAll<Magnet>().Count}");
    }

    protected override void Update()
    {
        base.Update();
        // The pattern fails for a missing player controller as well as for an empty magnet list,
        // so the shield is up in both cases; one active magnet drops it.
        SetProtected(PlayerController is not { MagnetActifList.Count: > 0 });
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Tag == Tags.Player)
            Parry.Show(shield.Transform, swell: 0.25f);
    }

    /// <summary>
    /// Switches the visible shield and its collider together, so that what IsProtected reports
    /// matches what can be hit.
    /// </summary>
    private void SetProtected(bool value) => shield.Active = TankColliderOn = value;
}
