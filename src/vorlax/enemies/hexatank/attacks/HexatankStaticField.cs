namespace Vorlax.Enemies;

/// <summary>Crackles around a rushing tank.</summary>
public sealed class HexatankStaticField() : EnemyElementBase(EnemyElement.HexatankStaticField)
{
    public const float Radius = 0.78f;
}
