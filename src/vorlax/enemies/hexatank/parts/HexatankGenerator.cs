namespace Vorlax.Enemies;

/// <summary>Stands in the arena and feeds the body's shield through a ray.</summary>
public sealed class HexatankGenerator(Shield shield, Transform rotor)
    : HexatankPart(EnemyType.HexatankShieldGenerator, shield)
{
    private const float RotorSpeed = -200;

    protected override void Update() => rotor.Rotate(RotorSpeed * Time.RealDelta);

    protected override void ReportLoss() => Boss.OnGeneratorDestroy();
}
