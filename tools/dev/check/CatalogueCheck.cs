/*
 * Walks the catalogue and tests each kind of entry against its own rules. The small Require
 * helpers all end in Require, which throws a fault at the first broken rule and so ends that
 * check. Nearly every entry runs in its own faults.Try, so that one bad entry does not keep the
 * rest from being checked. Two checks look at the catalogue as a whole: that each power type
 * occurs once, and that the skins can be earned.
 */
namespace Vorlax.Dev;

/// <summary>Everything that can be held, bought or earned has its art and its texts, and can be had.</summary>
public sealed class CatalogueCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        CheckItems(faults);
        // One Try for all skins, because they draw on a shared sum of crystals; the first skin
        // that fails ends this check.
        faults.Try(CheckSkinsCanBeEarned);
        foreach (var power in Catalogue.Powers)
            faults.Try(() => CheckPower(power));
        foreach (var transaction in Catalogue.Store.TransactionAvailable.Concat(Catalogue.Store.Gifts))
            faults.Try(() => CheckTransaction(transaction));
        foreach (var reward in Catalogue.Store.LeaderboardRewards)
            faults.Try(() => CheckLeaderboardReward(reward));
        foreach (var achievement in Catalogue.Achievements)
            faults.Try(() => CheckAchievement(achievement));
    }

    private static void CheckItems(ContentFaults faults)
    {
        // Shared by all the items, so a key is caught at its second use, even between items of
        // different kinds.
        HashSet<string> keys = [];
        foreach (var item in Catalogue.AllItems)
        {
            faults.Try(() =>
            {
                Require(keys.Add(item.Key), item, $"The key {item.Key} is used twice.");
                RequireArt(item, item.AnimatedIcon.Append(item.Icon));
                // An item that is not a skin yields null here, which RequireArt skips.
                RequireArt(item, [(item as Skin_SO)?.Halo]);
                RequireTexts(item, "ITEM", item.Key, $"{item.Key}_desc");
                // A skin with an unlock method needs a text that explains it and no price. Other
                // skins, and powers, need a price above 0 in credits or crystals; further kinds of
                // item need neither.
                if (item is Skin_SO { UnlockMethodKey: { } method } earned)
                    RequireTexts(item, earned.UnlockMethodSection, method);
                else if (item is Item_SO sold and (Power_SO or Skin_SO))
                    Require(sold.Price is { Credits: > 0 } or { Crystals: > 0 }, item, $"{item.Key} needs a price.");
            });
        }
        foreach (var type in Enum.GetValues<Power>())
        {
            // Catches a type that is missing as well as one that is there twice.
            if (Catalogue.Powers.Count(power => power.PowerType == type) != 1)
                faults.Add(ContentFiles.Fault("powers.yaml", 0, $"{type} must be there exactly once."));
        }
    }

    /// <summary>Credits come with every game, but crystals only with a first win.</summary>
    private static void CheckSkinsCanBeEarned()
    {
        List<TransactionReward> won =
            [.. LevelCatalogue.Worlds.SelectMany(world => world.AllLevels).SelectMany(level => level.Rewards)];
        var given = won.Concat(Catalogue.Store.LeaderboardRewards.SelectMany(reward => reward.RewardItemsList));
        // Only the levels' rewards count, each once; crystals from the leaderboard are left out.
        var crystals = won.Where(reward => reward.Item.IsHardcurrency).Sum(reward => reward.Quantity);
        foreach (var skin in Catalogue.Skins.Where(skin => skin.Key != SkinManager.DEFAULT_SKIN_KEY))
        {
            // A skin without a price has to be among the rewards of a level or the leaderboard.
            // One that costs credits passes untested.
            if (skin.Price is null)
                Require(given.Any(reward => reward.Item.Key == skin.Key), skin, $"Nothing gives {skin.Key}.");
            else if (skin.Price.Credits == 0)
                Require((crystals -= skin.Price.Crystals) >= 0, skin, $"The levels' crystals run out at {skin.Key}.");
        }
    }

    private static void CheckPower(Power_SO power)
    {
        // RequireArt lets a missing icon pass, so a power's icon is demanded here.
        Require(power is { Icon: not null, Sound: not null }, power, $"{power.Key} needs an icon and a sound.");
        var duration = power.PowerParameters.Find(PowerParameter.Duration);
        Require(duration is not null, power, $"{power.Key} needs a Duration.");
        foreach (var parameter in power.PowerParameters)
            Require(parameter.Number is not null, parameter, $"'{parameter.Value}' is not a number like 2.5.");
    }

    private static void CheckTransaction(Transaction_SO transaction)
    {
        RequireLines([.. transaction.Costs, .. transaction.Rewards]);
        Require(transaction.Rewards.Count is >= 1 and <= 3, transaction, "A transaction gives one to three rewards.");
        if (transaction.IsIAP)
            Require(transaction.ProductID.Length > 0, transaction, "A real-money purchase needs a productID.");
        RequireArt(transaction, transaction.AnimatedIcon.Append(transaction.Icon));
        // A transaction with a single reward needs no texts of its own.
        if (transaction.SingleReward is null)
            RequireTexts(transaction, "TRANSACTION", transaction.Key, $"{transaction.Key}_desc");
    }

    private static void CheckLeaderboardReward(LeaderboardReward reward)
    {
        RequireLines(reward.RewardItemsList);
        RequireTexts(reward, reward.LanguageSection, reward.LanguageTitleKey, reward.LanguageDescriptionKey);
    }

    private static void CheckAchievement(Achievements_SO achievement)
    {
        // The key has to match the name of a member of AchievementKeys.
        var hasRule = Enum.IsDefined(typeof(AchievementComputer.AchievementKeys), achievement.Key);
        Require(hasRule, achievement, $"There is no rule {achievement.Key}.");
        RequireArt(achievement, [achievement.Icon]);
        RequireTexts(achievement, "ACHIEVEMENT", achievement.Key, $"{achievement.Key}_desc");
    }

    private static void RequireLines(IEnumerable<ItemQuantity> lines)
    {
        // Reports the line itself and not its owner, so the fault points at the wrong quantity or
        // missing item.
        foreach (var line in lines)
            Require(line is { Item: not null, Quantity: > 0 }, line, "A quantity is at least 1.");
    }

    private static void RequireArt(ContentEntry entry, IEnumerable<string?> names)
    {
        // OfType drops the nulls: art that is not named passes, and only a name without a sprite
        // is a fault.
        foreach (var name in names.OfType<string>())
            Require(Sprite.AllNames().Contains(name), entry, $"There is no art {name}.");
    }

    private static void RequireTexts(ContentEntry entry, string section, params string[] keys)
    {
        foreach (var key in keys)
            Require(LanguageManager.HasLabel(section, key), entry, $"There is no text {section} {key}.");
    }

    private static void Require(bool condition, ContentEntry entry, string reason)
    {
        // Throws instead of collecting, so callers must run inside faults.Try, and later rules may
        // rely on earlier ones having held.
        if (!condition)
            throw entry.Fault(reason);
    }
}
