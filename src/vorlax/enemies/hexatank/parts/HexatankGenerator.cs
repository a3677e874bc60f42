namespace Vorlax.Enemies;

/// <summary>Stands in the arena and feeds the body's shield through a ray.</summary>
/// <param name="armour">Plates that circle it, so that a throw must also be timed.</param>
public sealed class HexatankGenerator(Shield shield, Transform rotor, Transform armour)
    : HexatankPart(EnemyType.HexatankShieldGenerator, shield)
{
    private const float RotorSpeed = -200;
    private const float ArmourSpeed = 45;

    public Transform Armour => armour;

    protected override void Update()
    {
        rotor.Rotate(RotorSpeed * Time.RealDelta);
        armour.Rotate(ArmourSpeed * Time.Delta);
    }

    protected override void ReportLoss(Hexatank boss) => boss.OnGeneratorDestroy();
}
