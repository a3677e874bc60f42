/*
 * Checks that the network checker notices a returning connection only at a later poll, and fires
 * its event once.
 */
namespace KovraGames.SDK.Tests;

public sealed class NetworkCheckerTests
{
    [Fact]
    public void The_network_is_announced_once_at_the_first_poll_that_finds_it()
    {
        using var host = HeadlessHost.Empty(new HostOptions { Platform = { InternetReachable = false } });
        var announced = 0;
        KovraNetworkChecker.Instance.OnInternetReachable.AddListener(() => announced++);
        host.Run(1);
        host.Platform.InternetReachable = true;
        // Four seconds into the run the change is still unnoticed; twelve more must bring exactly
        // one announcement.
        host.Run(3);
        Assert.Equal(KovraNetworkState.Disconnected, KovraNetworkChecker.Instance.LastNetworkState);

        host.Run(12);
        Assert.Equal((1, KovraNetworkState.Connected), (announced, KovraNetworkChecker.Instance.LastNetworkState));
    }
}
