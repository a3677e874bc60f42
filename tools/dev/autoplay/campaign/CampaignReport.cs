/*
 * Table sums up the games of a campaign by world, and Holdings puts into lines what the player
 * has, read from the game's global instances. Campaign prints both and compares the lines of
 * Holdings with those after a restart. They may therefore contain nothing that varies between
 * starts, or the campaign fails.
 */
using static System.FormattableString;

namespace Vorlax.Dev;

/// <summary>What a campaign has cost and brought.</summary>
public static class CampaignReport
{
    /// <summary>Sums by world. The games that were lost count too.</summary>
    public static IEnumerable<string> Table(IReadOnlyList<PlayResult> games) =>
    [
        $"{"world",-8}{"won",7}{"time",8}{"life lost",11}{"credits",9}{"stars",7}",
        .. games.GroupBy(game => game.Level.Split('-')[0]).Select(world => Row(world.Key, [.. world])),
        Row("all", games),
    ];

    /// <summary>What the player has, which must outlast the game.</summary>
    public static IEnumerable<string> Holdings()
    {
        // As an iterator, this reads the game only when it is enumerated. A caller that wants a
        // snapshot has to copy the lines while the host is running.
        var player = PlayerDataManager.Instance;
        var crystals = InventoryManager.GetItemCount(Catalogue.Store.HardCurrency);
        var stars = GameManager.Instance.WorldAdventureList
            .Sum(world => player.GetPlayerWorldResult(world).TotalAdventureStarUnlocked(world));
        yield return $"{player.CreditsQuantity} credits, {crystals} crystals, {stars} stars outside the bonus levels";
        yield return Share("powers", Catalogue.Powers, InventoryManager.IsItemPossessed, power => power.Key);
        yield return Share("skins", Catalogue.Skins, InventoryManager.IsItemPossessed, skin => skin.Key);
        yield return Share(
            "achievements",
            [.. Catalogue.Achievements.Select(achievement => achievement.Key)],
            player.PlayerDataStats.AchievementUnlocked.Contains,
            key => key);
    }

    private static string Row(string name, IReadOnlyList<PlayResult> games)
    {
        List<PlayResult> won = [.. games.Where(game => game.Verdict == Verdict.Won)];
        // Time, life lost and credits are summed over all the games given, but stars only over
        // those won.
        return Invariant($"{name,-8}{$"{won.Count}/{games.Count}",7}{games.Sum(game => game.Time),8:0}")
            + $"{games.Sum(game => game.LifeLost),11}{games.Sum(game => game.Credits),9}"
            + $"{won.Sum(game => game.Stars.Count),7}";
    }

    private static string Share<T>(string what, IReadOnlyList<T> all, Func<T, bool> isHeld, Func<T, string> name)
    {
        // What is missing is named in the order of the full list: with two of five powers missing,
        // the line starts with 3/5 and ends with those two keys.
        List<string> missing = [.. all.Where(item => !isHeld(item)).Select(name)];
        return $"{all.Count - missing.Count}/{all.Count} {what}"
            + (missing.Count > 0 ? $", without {string.Join(' ', missing)}" : "");
    }
}
