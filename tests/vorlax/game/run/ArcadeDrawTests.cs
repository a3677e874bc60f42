/*
 * Checks the draws that make up an arcade run: splitting waves, handing out spawn points and
 * choosing arenas. They call ArcadeDraw directly with small made-up inputs and play no level. The
 * arena draw keeps its memory in a queue that the caller passes in again each time.
 */
namespace Vorlax.Game.Tests;

public sealed class ArcadeDrawTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Empty();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// 11 enemies on 5 points become 6 and 5, and the 6 becomes 3 and 3. With 0 points the halving
    /// stops at single enemies, which cannot be divided.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1 }, 3, new[] { 3 })]
    [InlineData(new[] { 7 }, 5, new[] { 4, 3 })]
    [InlineData(new[] { 11 }, 5, new[] { 3, 3, 5 })]
    [InlineData(new[] { 1, 1, 1 }, 2, new[] { 2, 1 })]
    [InlineData(new[] { 2, 1 }, 0, new[] { 1, 1, 1 })]
    public void A_wave_is_halved_until_it_fits(int[] quantities, int points, int[] totals)
    {
        var wave = new ArcadeEnemyWaveList(
            [.. quantities.Select((quantity, type) => new ArcadeEnemyList((EnemyType)type, quantity))], true);
        var parts = ArcadeDraw.SeperateWaveIfNeeded(wave, points);

        Assert.Equal(totals, parts.Select(part => part.Total));
        // Only the first part keeps the pickup, so splitting a wave does not multiply it.
        Assert.Equal(totals.Select((_, index) => index == 0), parts.Select(part => part.Collectible));
    }

    [Fact]
    public void Enemies_of_one_wave_never_share_a_point()
    {
        var set = Yaml.Parse<ArcadeEnemyLevel>("waves: [enemies: { Chaser: 5, Tank: 3 }]", "test.yaml");
        ArcadeEnemySpawn[] points = [.. Enumerable.Range(0, 8).Select(x => new ArcadeEnemySpawn { At = new(x, 0) })];

        // 5 chasers and 3 tanks fill the 8 points exactly, so one repeated point would lower the
        // count.
        Assert.Equal(8, Assert.Single(ArcadeDraw.Waves(set, points)).EnemySpawns.DistinctBy(spawn => spawn.At).Count());
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_last_five_arenas_are_avoided_when_there_are_more(int count, bool avoided)
    {
        ArcadeLevel_SO[] arenas =
            [.. Enumerable.Range(0, count).Select(id => new ArcadeLevel_SO(id, "", () => TestLevels.Parse("")))];
        Queue<int> last = [];
        int[] drawn = [.. Enumerable.Range(0, 60).Select(_ => ArcadeDraw.Arena(arenas, last))];

        Assert.Equal(avoided ? 5 : 0, last.Count);
        // With 6 arenas, barring the last five leaves one choice, so any 6 draws in a row differ.
        // With 5 nothing is remembered and repeats occur.
        Assert.Equal(
            avoided, Enumerable.Range(0, 50).All(start => drawn[start..(start + count)].Distinct().Count() == count));
    }
}
