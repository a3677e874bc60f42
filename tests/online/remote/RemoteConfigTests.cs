/*
 * Checks how player messages are taken from remote configuration: how often it is fetched, how
 * keys are parsed and from which game version a message applies. A scripted service answers at
 * once, so time passes through host.Run alone.
 */
namespace Vorlax.Online.Tests;

public class RemoteConfigTests
{
    [Fact]
    public void Messages_are_fetched_every_ten_minutes_at_most_and_keep_their_first_text()
    {
        using var host = HeadlessHost.Empty(new() { FrameRate = 10 });
        var service = new ScriptedConfig
        {
            ["PLAYER_MESSAGE_FRA_105_FRA_TIP"] = "Salut",
            ["PLAYER_MESSAGE_ENG_X_EMPTY"] = "",
            ["PLAYER_MESSAGE_ENG"] = "No version",
            ["OTHER"] = "1",
        };
        PlatformServices.RemoteConfig = service;
        var updates = 0;
        RemoteConfigTools.OnRemoteConfigUpdated.AddListener(() => updates++);

        RemoteConfigTools.UpdateRemoteConfigs();
        service["PLAYER_MESSAGE_FRA_105_FRA_TIP"] = "Changed";
        // Waits 599 and then 2 seconds, one on each side of the 600 that must pass between
        // fetches: the first call adds no update, the second does.
        foreach (var (wait, expected) in new[] { (599, 1), (2, 2) })
        {
            host.Run(wait);
            RemoteConfigTools.UpdateRemoteConfigs();
            Assert.Equal(expected, updates);
        }

        // The language moves behind the name in the key, and "Salut" survives the second fetch,
        // which delivered "Changed". "OTHER" lacks the prefix and is passed over.
        var (key, message) = Assert.Single(RemoteConfigTools.PlayerMessages);
        Assert.Equal(("TIP_FRA", "105", "Salut"), (key, message.Version, message.Message));
        host.ExpectError("No message retrieve from message ID PLAYER_MESSAGE_ENG_X_EMPTY");
        host.ExpectError("Malformed message ID PLAYER_MESSAGE_ENG");
    }

    [Theory]
    [InlineData("X", "anything", true)]
    [InlineData("105", "1.0.5", true)]
    [InlineData("105", "1.0.4", false)]
    [InlineData("soon", "1.0.5", false)]
    public void A_message_is_available_from_its_version_on(string version, string game, bool available)
    {
        using var host = HeadlessHost.Empty();
        // "1.0.5" counts as 105, "X" fits any game version, and a version that is no number fits
        // none.
        Assert.Equal(available, new PlayerMessage("ENG", "TIP", version, "Hi").AvailableForGivenVersion(game));
    }

    private sealed class ScriptedConfig : Dictionary<string, string>, IRemoteConfigService
    {
        IEnumerable<string> IRemoteConfigService.Keys => Keys;

        public void Fetch(Action<bool> onCompleted) => onCompleted(true);

        public string GetString(string key, string defaultValue) => this.GetValueOrDefault(key, defaultValue);

        public int GetInt(string key, int defaultValue) => defaultValue;
    }
}
