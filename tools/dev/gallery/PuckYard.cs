namespace Vorlax.Dev;

/// <summary>
/// The first level in play, with no wave to come: room to try the puck, the magnets and the controls.
/// </summary>
public sealed class PuckYard : IDisposable
{
    private readonly bool _phone;

    public PuckYard(HostOptions? options = null, Power? leftPower = null, Power? rightPower = null)
    {
        _phone = options?.Phone ?? false;
        Host = HeadlessHost.Game(options);
        Host.Equip(leftPower, rightPower);
        Host.OpenLevel("1-1");
        Host.LevelManager.StopAllRoutines();
        Host.RunUntilPlay();
        (Puck, Left, Right) = (Host.Puck, Host.LevelManager.LevelMagnets[1], Host.LevelManager.LevelMagnets[2]);
    }

    public HeadlessHost Host { get; }

    public PlayerController Puck { get; }

    public Magnet Left { get; }

    public Magnet Right { get; }

    /// <summary>The middle of the left or right touch button, in window pixels.</summary>
    public static Vector2 TouchButton(int magnet) =>
        Scenes.FindAll<MagnetJoystick>()[magnet - 1].Root.ScreenRect.Center;

    public void Put(Vector2 position, Vector2 velocity = default) =>
        (Puck.Transform.Position, Puck.PlayerRB.Velocity) =
            (position.OnPlane(Puck.Transform.Position.Y), velocity.OnPlane());

    /// <summary>An enemy that stays where it is put.</summary>
    public EnemyBase Add(Template template, Vector2 position)
    {
        var enemy = Scenes.Spawn(template, position.OnPlane(), Quaternion.Identity).Require<EnemyBase>();
        enemy.Init(Puck, Host.LevelManager, null);
        enemy.Owner.Get<NavMeshAgent>()?.Speed = 0;
        return enemy;
    }

    /// <summary>Puts the pointer three units from the magnet, in that direction.</summary>
    public void PointFrom(Magnet magnet, float yaw) =>
        Host.MoveMouse(Camera.Main.WorldToScreen(magnet.Transform.Position + Vector3.FromYaw(yaw) * 3));

    /// <summary>
    /// Holds the right magnet as the rules in force let a player, aiming along the yaw: its mouse button with the
    /// pointer three units out, or, by the phone's rules, a finger that slides that way from its touch button.
    /// </summary>
    public void HoldRight(float yaw)
    {
        if (!_phone)
        {
            PointFrom(Right, yaw);
            Host.Press(MouseButton.Right);
            return;
        }
        var button = TouchButton(2);
        Host.FingerDown(button);
        Host.Step();
        Host.MoveFinger(button + new Vector2(MathF.Sin(yaw * MathF.PI / 180), -MathF.Cos(yaw * MathF.PI / 180)) * 40);
    }

    public void LetGoRight()
    {
        if (_phone)
            Host.FingerUp(TouchButton(2));
        else
            Host.Release(MouseButton.Right);
    }

    /// <summary>Runs until the magnet that is held has caught the puck and turned it to the arrow.</summary>
    public void RunUntilAimed()
    {
        Host.RunUntil(() => Puck.IsAttached, timeout: 10);
        Host.Run(0.4f);
    }

    public void Dispose() => Host.Dispose();
}
