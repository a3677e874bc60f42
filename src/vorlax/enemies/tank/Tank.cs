namespace Vorlax.Enemies;

/// <summary>Follows the puck behind a shield that only drops while the player holds a magnet.</summary>
public sealed class Tank(NavMeshAgent agent, SceneObject shield, Collider shieldCollider)
    : Pursuer(EnemyType.Tank, agent)
{
    private readonly AudioClip _blockedSound = AudioClip.Named("enemy/blocked");

    public override bool IsProtected => shield.Active;

    protected override void Start()
    {
        SetProtected(true);
        KovraLogger.Logger.Log(nameof(Start), $"Magnet number found {Scenes.FindAll<Magnet>().Count}");
    }

    protected override void Update()
    {
        base.Update();
        SetProtected(PlayerController is not { MagnetActifList.Count: > 0 });
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Tag != Tags.Player)
            return;
        AudioManager.Instance.PlayOneShotIfPossible(_blockedSound);
        shield.Transform.KillTweens(complete: true);
        shield.Transform.PunchScale(new Vector3(0.25f), 0.3f);
    }

    private void SetProtected(bool value) => shield.Active = shieldCollider.Enabled = value;
}
