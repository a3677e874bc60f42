/*
 * Animates the fortress: Assemble poses every part for a given progress of the entrance, and
 * Update spins the gear. DefineEntrance hands Assemble to the fortress together with sound and
 * effect cues, all timed as shares of the same 4.2 seconds. Assemble keeps no state and computes
 * each pose from progress alone, so a change to one of the shares moves the part and its cue
 * together.
 */
namespace Vorlax.Enemies;

/// <summary>
/// The fortress's looks in motion. It builds itself on its floor plan: the keep, the cores, the wall, the turrets.
/// </summary>
public sealed class TheFortressSkin(TheFortress fortress) : Component
{
    private const float EntranceTime = 4.2f;

    // When each kind of part begins to appear, as a share of the entrance.
    private const float KeepAt = 0.08f;
    private const float CoresAt = 0.2f;
    private const float WallAt = 0.42f;
    private const float TurretsAt = 0.62f;
    private const float RoarAt = 0.9f;
    private const float PartTime = 0.09f;
    /// <summary>
    /// Shorter than PartTime, so neighbours overlap: the second core starts at 0.24, while the
    /// first grows until 0.29.
    /// </summary>
    private const float PartDelay = 0.04f;

    private const float SlabFlight = 2.2f;
    private const float GearSpeed = 25;
    private const float RushGearSpeed = 350;

    private readonly AudioClip _coreSound = AudioClip.Named("boss/core-appear");
    private readonly AudioClip _wallSound = AudioClip.Named("fortress/wall");
    private readonly AudioClip _turretSound = AudioClip.Named("fortress/turret");
    private readonly AudioClip _roarSound = AudioClip.Named("boss/roar");

    public required SpriteRenderer FloorPlan { get; init; }

    public required Transform Gear { get; init; }

    public required Transform Keep { get; init; }

    /// <summary>The court under the cores, and the roof over them.</summary>
    public required IReadOnlyList<SpriteRenderer> Floors { get; init; }

    public required IReadOnlyList<Transform> Cores { get; init; }

    public required IReadOnlyList<SpriteRenderer> Slabs { get; init; }

    public required IReadOnlyList<Transform> Turrets { get; init; }

    public void PlayCoreSound() => AudioManager.Instance.PlayOneShotIfPossible(_coreSound);

    public void PlayWallSound() => AudioManager.Instance.PlayOneShotIfPossible(_wallSound);

    public void PlayTurretSound() => AudioManager.Instance.PlayOneShotIfPossible(_turretSound);

    /// <summary>
    /// The flash comes at WallAt + PartTime, the moment the slabs meet. Three turret sounds, two
    /// delays apart, cover six turrets.
    /// </summary>
    public void DefineEntrance() => fortress.DefineEntrance(
        EntranceTime,
        Assemble,
        (CoresAt, PlayCoreSound),
        (WallAt, PlayWallSound),
        (WallAt + PartTime, () => BossEffects.Show(BossEffects.Appear(Palette.Text), Transform.Position)),
        (TurretsAt, PlayTurretSound),
        (TurretsAt + 2 * PartDelay, PlayTurretSound),
        (TurretsAt + 4 * PartDelay, PlayTurretSound),
        (RoarAt, () => fortress.Say(_roarSound)));

    protected override void Update()
    {
        var racing = fortress.RushLane.Enabled || fortress.CoresShield.Active;
        // The gear shows the pace: 25 at rest, 25 * (1 + 4) = 125 at a speed of 4, and 350 while a
        // rush is prepared or under way.
        var speed = racing ? RushGearSpeed : GearSpeed * (1 + fortress.Agent.Velocity.Length());
        Gear.Rotate(-speed * fortress.Animator.Delta);
    }

    private void Assemble(float progress)
    {
        // Fades from the first turret to the end, and is half gone at 0.81.
        FloorPlan.Alpha = 1 - Maths.InverseLerp(TurretsAt, 1, progress);
        FloorPlan.Enabled = FloorPlan.Alpha > 0;
        Grow(Gear, KeepAt);
        Grow(Keep, KeepAt + PartDelay);
        for (var i = 0; i < Cores.Count; i++)
            Grow(Cores[i], CoresAt + i * PartDelay);

        // Squared, so the slabs start slowly and slam shut. Halfway through, closed is 0.25.
        var closed = Ease.InQuad.At(Share(WallAt));
        foreach (var floor in Floors)
            floor.Alpha = Share(WallAt + PartTime);
        foreach (var slab in Slabs)
        {
            // Opaque once a third closed. Each slab slides along its own yaw, from 1.45 + 2.2 =
            // 3.65 away to 1.45, so its yaw must point outwards from the hub.
            slab.Alpha = Math.Min(3 * closed, 1);
            slab.Transform.LocalPosition = Vector3.FromYaw(slab.Transform.LocalYaw)
                * (TheFortressTemplate.SlabDistance + (1 - closed) * SlabFlight);
        }

        for (var i = 0; i < Turrets.Count; i++)
            Grow(Turrets[i], TurretsAt + i * PartDelay);

        float Share(float start) => Maths.InverseLerp(start, start + PartTime, progress);

        // OutBack overshoots full size a little before it settles.
        void Grow(Transform part, float start) => part.LocalScale = new Vector3(Ease.OutBack.At(Share(start)));
    }
}
