namespace Vorlax.Enemies;

/// <summary>Something that hurts the puck without being an enemy. It tags its object with its element's name.</summary>
public abstract class EnemyElementBase(EnemyElement type) : Component, ICanDealDamage
{
    public EnemyElement Type => type;

    public int Damage { get; init; } = 10;

    /// <summary>An element that is not armed, such as a spent missile, is harmless.</summary>
    public bool Armed { get; set; } = true;

    public int GetDamageValue() => Damage;

    protected override void OnCreate() => Owner.Tag = Type.ToString();
}
