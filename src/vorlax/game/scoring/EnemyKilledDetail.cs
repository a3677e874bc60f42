/*
 * Files each kill under the row that was active when it was made; the total is summed from those
 * counts.
 */
namespace Vorlax.Game;

/// <summary>A game's kills of one enemy type.</summary>
public sealed class EnemyKilledDetail
{
    public Dictionary<KillRow, int> NumberPerKillRow { get; } = [];

    public int Number => NumberPerKillRow.Values.Sum();

    public void AddEnemyKilled(KillRow currentKillRow, int number) =>
        NumberPerKillRow[currentKillRow] = NumberPerKillRow.GetValueOrDefault(currentKillRow) + number;
}
