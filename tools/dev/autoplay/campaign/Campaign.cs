/*
 * Run plays the campaign in a temporary data folder, then starts the game again on the same folder
 * to check that the player's holdings have lasted. Play takes the level that Next gives, equips
 * for it, opens it from the map and lets Win repeat it until it is won, with the Shopper spending
 * in between. PlayOnce plays a single game and checks its pay and the log. Progress is read from
 * the game's own global instances, and the menus act on the one running host, so each call must
 * find the screen that it expects.
 */
namespace Vorlax.Dev;

/// <summary>
/// A new player's whole adventure, from the intro to the last boss. Nothing is set by hand: all is earned and pressed.
/// Whatever stops it, or does not add up, is thrown.
/// </summary>
public sealed class Campaign
{
    public const string Name = "campaign";

    /// <summary>
    /// Eight games without a win end the campaign, after at most seven presses of retry.
    /// </summary>
    private const int Tries = 8;

    private readonly HeadlessHost _host;
    private readonly PlayOptions _options;
    private readonly Action<string> _print;
    private readonly Menus _menus;
    private readonly Shopper _shopper;
    private readonly List<PlayResult> _games = [];

    private Campaign(HeadlessHost host, PlayOptions options, Action<string> print)
    {
        (_host, _options, _print, _menus) = (host, options, print, new Menus(host));
        _shopper = new Shopper(_menus, print);
    }

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private static IReadOnlyList<World_SO> Worlds => GameManager.Instance.WorldAdventureList;

    /// <summary>The first level that is not won yet, leaving out the bonus levels that are still shut.</summary>
    private static (World_SO World, AdventureLevel_SO Level)? Next =>
        (from world in Worlds
         from level in world.AllLevels.OrderBy(level => level is not BonusLevel_SO)
         let result = Player.GetPlayerWorldLevelResult(world, level)
         where result is not { LevelCompleted: true } && (level is not BonusLevel_SO || HasStarsForBonus(world))
         select ((World_SO, AdventureLevel_SO)?)(world, level)).FirstOrDefault();

    public static void Run(int seed, PlayOptions options, Action<string> print)
    {
        using var folder = new TempFolder();
        // Declared outside the block to outlive the first host, which must be disposed before the
        // second one starts on the same folder.
        List<string> holdings;
        using (var host = Start(seed, folder))
        {
            var campaign = new Campaign(host, options, print);
            campaign.Play();
            holdings = [.. CampaignReport.Holdings()];
            print($"\n{string.Join('\n', CampaignReport.Table(campaign._games))}\n\n{string.Join('\n', holdings)}");
            if (!Catalogue.Powers.All(InventoryManager.IsItemPossessed))
                throw new InvalidOperationException("The adventure has not paid for all the powers.");
        }
        PathPicture.WritePending();

        using var again = Start(seed, folder);
        // The first start leads to the tutorial, but a start with saved progress must lead to the
        // home screen.
        new Menus(again).Await(SceneName.HomeUI);
        // The lines are compared as text, so a single changed count is enough to fail, and the
        // message shows the line as it is now.
        if (CampaignReport.Holdings().Except(holdings).FirstOrDefault() is { } changed)
            throw new InvalidOperationException($"The next start finds something else: {changed}");
    }

    private static HeadlessHost Start(int seed, TempFolder folder) =>
        HeadlessHost.FromIntro(new HostOptions { Seed = (ulong)seed, DataFolder = folder.Path });

    /// <summary>
    /// Exactly the needed number of stars is enough. The bonus level then comes before the
    /// remaining levels of its world, as Next sorts bonus levels first.
    /// </summary>
    private static bool HasStarsForBonus(World_SO world) =>
        Player.GetPlayerWorldResult(world).TotalAdventureStarUnlocked(world) >= world.StarNeededForBonusLevel;

    private void Play()
    {
        _menus.Await(SceneName.Tutorial);
        _print($"{new Playthrough(_host, "tutorial", _options).Play()}");
        _menus.ArriveOnMap();

        // Next is worked out anew on each pass from the stored results. The pattern does not match
        // null, which ends the loop once no level is left.
        while (Next is var (world, level))
        {
            _shopper.EquipFor(level);
            _menus.Select(world, level);
            _menus.Press("TXT_Play");
            Win(level);

            // With no errand on the map, the result screen leads straight on.
            while (world.GetNextLevelOfLevel(level) is { } following && following == Next?.Level
                && Shopper.Wish is null && Shopper.IsEquippedFor(following))
            {
                _menus.Press("TXT_Next");
                // Assigning to level moves the inner loop along: its condition then asks for the
                // level after this one.
                Win(level = following);
            }
            _menus.Press("TXT_Quit");
            _menus.ArriveOnMap();
            _shopper.Spend();
        }
    }

    /// <summary>Ends on the result screen of the win.</summary>
    private void Win(AdventureLevel_SO level)
    {
        // The game is played in the condition, so the body runs only after a game that was not
        // won. The number of the try goes on to Playthrough.
        for (var tries = 1; PlayOnce(level, tries) != Verdict.Won; tries++)
        {
            if (tries == Tries)
                throw new InvalidOperationException($"{level.Name} was not won in {Tries} tries.");
            _menus.Press("TXT_Retry");
        }
    }

    private Verdict PlayOnce(AdventureLevel_SO level, int attempt)
    {
        // Stops a wrong choice on the map, or a wrong next level, from being played and counted
        // under this level's name.
        if (GameManager.Instance.LevelData?.CurrentLevel != level)
            throw new InvalidOperationException($"{level.Name} did not open.");

        // Taken before the game, because the pay is checked as the difference that the game makes.
        var before = Player.CreditsQuantity;
        var game = new Playthrough(_host, level.Name, _options, attempt).Play();
        _games.Add(game);
        _print($"{game}");
        // A game that ran out of time has not reached its result, so it is left by hand; otherwise
        // ReadResult would wait in vain.
        if (game.Verdict == Verdict.Timeout)
        {
            _host.Tap(Key.Escape);
            _menus.Press("TXT_Quit");
        }

        _menus.ReadResult();
        // The pattern always matches and only names the difference: 120 credits before and 165
        // after make 45, which must equal what the game reports. A game that timed out is exempt.
        if (Player.CreditsQuantity - before is var paid && game.Verdict != Verdict.Timeout && paid != game.Credits)
            throw new InvalidOperationException($"{level.Name} paid {paid} credits instead of {game.Credits}.");
        if (_host.UnexpectedErrors.FirstOrDefault() is { } error)
            throw new InvalidOperationException($"The log holds an error: {error}");
        return game.Verdict;
    }
}
