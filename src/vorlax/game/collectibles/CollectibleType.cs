namespace Vorlax.Game;

/// <summary>Saved statistics hold these by number.</summary>
public enum CollectibleType
{
    Life,
    GodMode,
    Aim,
    ScoreBonus,
    CoinBonus,
}
