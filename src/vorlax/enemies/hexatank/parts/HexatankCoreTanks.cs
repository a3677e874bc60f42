namespace Vorlax.Enemies;

/// <summary>
/// The ring that carries the tanks. It turns those that are left to set places, and stands still once none is left.
/// </summary>
public sealed class HexatankCoreTanks(IReadOnlyList<HexatankTank> tanks) : Component
{
    private readonly float _rotationAdjustTime = 1;
    private Tween? _turn;

    /// <summary>Three, clockwise from the front.</summary>
    public IReadOnlyList<HexatankTank> Tanks => tanks;

    public bool IsTurning => _turn is { IsRunning: true };

    public void OnTankDestroyed()
    {
        _turn?.Kill();
        float? wanted = (tanks[0].IsAlive, tanks[1].IsAlive, tanks[2].IsAlive) switch
        {
            (false, false, false) => null,
            (true, true, false) => -60,
            (false, true, true) => 180,
            (true, false, true) => 60,
            (false, true, false) => -120,
            (false, false, true) => 120,
            _ => 0,
        };
        if (wanted is { } yaw)
            _turn = Transform.TweenRotateBy(Maths.DeltaAngle(Transform.LocalYaw, yaw), _rotationAdjustTime);
    }
}
