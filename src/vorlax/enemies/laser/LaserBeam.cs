namespace Vorlax.Enemies;

/// <summary>A ray along its object's forward that hurts the puck and tells whatever else it meets.</summary>
public sealed class LaserBeam(BeamLook look) : EnemyElementBase(EnemyElement.LaserRay)
{
    public const float MAX_DISTANCE = 100;

    private readonly float _beamHitColorDuration = 1;
    private readonly List<ILaserTarget> _targets = [];
    private bool _dealDamage = true;

    public required Color BeamColor { get; init; }

    public Color BeamHitColor { get; set; } = Palette.White;

    /// <summary>The layers that stop the ray.</summary>
    public int CollisionLaserMask { get; set; } = Layers.WallMask | Layers.PlayerMask;

    /// <summary>Whether sparks fly where the ray meets anything but the puck.</summary>
    public bool LaserEndEffect { get; set; } = true;

    public bool LaserEndEffectOnPlayer { get; set; } = true;

    public BeamLook Look => look;

    public bool IsCharging => look.State == BeamState.Charging;

    public bool IsFiring => look.State == BeamState.Firing;

    /// <summary>A deactivated beam neither charges nor fires.</summary>
    public bool Deactivated
    {
        get => !Enabled;
        set
        {
            if (value)
                DisableLaser();
            Enabled = !value;
        }
    }

    /// <summary>Deactivates the beam when it has less room than that.</summary>
    public float MinDistanceForLaser
    {
        set
        {
            if ((FreeDistance ?? 0) < value)
                Deactivated = true;
        }
    }

    /// <summary>The puck does not count: it only passes through.</summary>
    private float? FreeDistance => Cast(CollisionLaserMask & ~Layers.PlayerMask, out var hit) ? hit.Distance : null;

    /// <summary>Shows the line of fire and a charge that builds up over that many seconds.</summary>
    public void PrepareLaser(float duration)
    {
        if (!Enabled)
            return;
        look.Length = FreeDistance ?? look.Length;
        look.Charge(duration);
    }

    /// <param name="dealDamage">False only draws the beam, at the length it last had.</param>
    public void EnableLaser(bool dealDamage)
    {
        if (!Enabled)
            return;
        _dealDamage = dealDamage;
        if (dealDamage || look.Length == 0)
            look.Length = FreeDistance ?? look.Length;
        look.Fire();
    }

    public void DisableLaser()
    {
        _dealDamage = true;
        look.Hide();
    }

    public void SetLaserColor(Color color) => look.BeamColor = color;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetLaserColor(BeamColor);
    }

    // Late, so that the ray follows whatever has turned it in this frame.
    protected override void LateUpdate()
    {
        if (IsCharging)
            look.Length = FreeDistance ?? look.Length;
        else if (IsFiring && _dealDamage && Time.Delta > 0 && Cast(CollisionLaserMask, out var hit))
            Strike(hit);
    }

    private bool Cast(int mask, out RaycastHit hit) =>
        Physics.Raycast(Transform.Position, Transform.Forward, out hit, MAX_DISTANCE, mask);

    private void Strike(RaycastHit hit)
    {
        var onPuck = hit.Collider.Tag == Tags.Player;
        look.Length = hit.Distance;
        look.ShowsEnd = onPuck ? LaserEndEffectOnPlayer : LaserEndEffect;
        if (!onPuck)
            Tell(hit.Collider.Owner);
        else if (hit.Collider.Owner.GetInParents<PlayerController>()?.ForceEnemyDamage(Owner, hit.Point) == true)
            StartRoutine(ShowHitColor());
    }

    private void Tell(SceneObject struck)
    {
        _targets.Clear();
        struck.CollectInTree(_targets);
        foreach (var target in _targets)
            target.OnLaserRayHit();
    }

    private IEnumerable<Wait> ShowHitColor()
    {
        SetLaserColor(BeamHitColor);
        yield return Wait.Seconds(_beamHitColorDuration);
        SetLaserColor(BeamColor);
    }
}
