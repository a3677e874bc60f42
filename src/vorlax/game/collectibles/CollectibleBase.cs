/*
 * Applies what a pickup gives to the player or to the data of the current game. Collect is the one
 * entry: it announces the type, then hands over to the subclass for the effect. Life and
 * invulnerability act on the puck, while score and coins go into the game data.
 */
namespace Vorlax.Game;

/// <summary>What a pickup gives. The draw adds one of these to it.</summary>
public abstract class CollectibleBase(CollectibleType type) : Component
{
    public CollectibleType Type => type;

    public void Collect(PlayerController playerController)
    {
        // Listeners run before the effect, so they still see the life, score and coins from before
        // the pickup.
        Events.OnCollectibleCollected.Invoke(Type);
        CollectInternal(playerController);
    }

    protected abstract void CollectInternal(PlayerController playerController);
}

public sealed class Collectible_Life() : CollectibleBase(CollectibleType.Life)
{
    private readonly int _lifeRegainValue = 15;

    protected override void CollectInternal(PlayerController playerController) =>
        playerController.PlayerLife += _lifeRegainValue;
}

public sealed class Collectible_GodMode() : CollectibleBase(CollectibleType.GodMode)
{
    private readonly float _collectibleGodModDuration = 10;

    protected override void CollectInternal(PlayerController playerController) =>
        playerController.SetPlayerInvulnerableMode(_collectibleGodModDuration, InvulnerableStyle.Invulnerability);
}

public sealed class Collectible_ScoreBonus() : CollectibleBase(CollectibleType.ScoreBonus)
{
    private const int SCORE_BONUS = 50;

    protected override void CollectInternal(PlayerController playerController)
    {
        var results = GameResultManager.Instance;
        results.CurrentGameData.BonusScoreCollectible.Add(SCORE_BONUS);
        // The score is read after the bonus was added, and so has to be announced here a second
        // time, apart from the pickup's own event.
        Events.OnScoreUpdated.Invoke(results.CurrentPlayerScore);
    }
}

public sealed class Collectible_CoinBonus() : CollectibleBase(CollectibleType.CoinBonus)
{
    private const int COIN_BONUS = 20;

    protected override void CollectInternal(PlayerController playerController) =>
        GameResultManager.Instance.CurrentGameData.BonusCoinCollectible.Add(COIN_BONUS);
}
