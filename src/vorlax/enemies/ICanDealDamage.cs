namespace Vorlax.Enemies;

public interface ICanDealDamage
{
    /// <summary>The life that a contact costs the puck.</summary>
    int GetDamageValue();
}
