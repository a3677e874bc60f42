/*
 * Keeps two separate tallies of kills: a combo that climbs kill rows until the puck is hit, and a
 * chain of quick kills that ends by time alone. OnEnemyDestroyed updates the row before it files
 * the kill, so the kill that reaches a new row already counts in it.
 */
namespace Vorlax.Game;

public sealed partial class GameResultManager
{
    /// <summary>A kill within this many seconds of the last one lengthens the chain.</summary>
    private readonly float _multiKillTime = 1;

    private Routine? _multiKillWatcher;

    private void OnEnemyDestroyed(EnemyType type, Vector3 position, bool playParticle)
    {
        var game = CurrentGameData;
        if (++game.EnemyCombo >= 2)
            ClimbKillRow(game);
        EntryOf(game.DicEnemyKilled, type, _ => new()).AddEnemyKilled(game.KillRow, 1);
        if (type.IsBoss)
            game.BossKilled++;
        Events.OnScoreUpdated.Invoke(CurrentPlayerScore);
        ChainKill(game);
    }

    private void OnPlayerHit(PlayerHitDetails details)
    {
        CurrentGameData.EnemyCombo = 0;
        Events.OnScoreUpdated.Invoke(CurrentPlayerScore);
        CurrentGameData.KillRow = KillRow.NoKillRow;
        CurrentGameData.AddPlayerHitStats(details);
    }

    private void ClimbKillRow(GameData game)
    {
        var row = CurrentResultDefinition.RowReachedBy(game.EnemyCombo);
        // Leaving here while the row is unchanged is what limits the statistic and the event to
        // one for each climb.
        if (row == game.KillRow)
            return;

        KovraLogger.Logger.Log("TreatEnemyKilled", $"Player reach {row}");
        game.KillRow = row;
        EntryOf(game.KillRowStats, row, key => new(key)).Quantity++;
        Events.OnRowKill.Invoke(CurrentResultDefinition.KillRowDefinition[row]);
    }

    private void ChainKill(GameData game)
    {
        // Kills at 0, 0.6 and 1.4 seconds form one chain, because each gap is measured from the
        // kill before. At Tenrific the chain stops growing but can still be kept alive.
        if (Time.Now > game.LastMultipleKillTime + _multiKillTime)
            game.MultipleKill = MultipleKill.Mono;
        else if (game.MultipleKill < MultipleKill.Tenrific)
            game.MultipleKill++;

        // Each kill replaces the watcher of the one before, so a chain is awarded once, at its
        // final length, rather than at every step.
        _multiKillWatcher?.Stop();
        _multiKillWatcher = StartRoutine(AwardChainWhenItEnds(game));
    }

    private IEnumerable<Wait> AwardChainWhenItEnds(GameData game)
    {
        game.LastMultipleKillTime = Time.Now;
        yield return Wait.Seconds(_multiKillTime);
        if (game.MultipleKill == MultipleKill.Mono)
            yield break;

        EntryOf(game.MultipleKillStats, game.MultipleKill, key => new(key)).Quantity++;
        Events.OnMultipleKill.Invoke(CurrentResultDefinition.MultiKillDefinition[game.MultipleKill]);
        Events.OnScoreUpdated.Invoke(CurrentPlayerScore);
        game.MultipleKill = MultipleKill.Mono;
    }
}
