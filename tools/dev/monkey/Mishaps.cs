namespace Vorlax.Dev;

/// <summary>What happens to a game from outside: to its window, its devices, its network and its date.</summary>
public sealed class Mishaps
{
    public const string FaultMessage = "The monkey pulled the cable";

    private static readonly (int Width, int Height)[] Sizes =
        [(1920, 1080), (2560, 1080), (720, 1280), (333, 777), (1, 1), (0, 0), (2, 900), (1700, 3), (97, 61)];

    private static readonly PlayFabErrorCode[] Faults =
    [
        PlayFabErrorCode.ConnectionError, PlayFabErrorCode.ServiceUnavailable, PlayFabErrorCode.JsonParseError,
        PlayFabErrorCode.InternalServerError, PlayFabErrorCode.NotAuthenticated, PlayFabErrorCode.Unknown,
    ];

    private readonly HeadlessHost _host;
    private readonly Chance _chance;
    private readonly Paws _paws;
    private readonly TestClock _clock;
    private readonly Coverage _coverage;

    public Mishaps(HeadlessHost host, Chance chance, Paws paws, TestClock clock, Coverage coverage)
    {
        (_host, _chance, _paws, _clock, _coverage) = (host, chance, paws, clock, coverage);
        ChangeBackEnd();
    }

    public void Resize()
    {
        var (width, height) = _chance.Pick(Sizes);
        Display.Resize(width, height);
        _host.Step(_chance.Range(1, 10));
        _host.Draw();

        // Nothing can be aimed at in a sliver of a window, so it does not stay one for long.
        for (var twitches = _chance.Range(0, 10); twitches > 0; twitches--)
        {
            _paws.Twitch();
            _host.Step();
        }
        _paws.LetGo();
        if (Math.Min(width, height) < 300 || _chance.Happens(0.5f))
            Display.Resize(1280, 720);
    }

    public void LoseFocus()
    {
        Application.SetFocused(false);
        _paws.Twitch();
        _host.Step(_chance.Pick([0, 1, 10, 100]));
        Application.SetFocused(true);
    }

    public void PlugOrUnplug()
    {
        if (_chance.Range(0, 3) >= _paws.Pads.Count + (_paws.Pads.Count > 0 ? 1 : 0))
        {
            _paws.Pads.Add(_host.PlugGamepad(_chance.Pick(Enum.GetValues<GamepadFamily>())));
            return;
        }
        var pad = _chance.Pick(_paws.Pads);
        _paws.Pads.Remove(pad);
        pad.Unplug();
    }

    public void ChangeBackEnd()
    {
        // A stream of its own, so that the number of calls does not change what the monkey does.
        var (luck, share) = (new Chance((ulong)_chance.Range(0, int.MaxValue)), _chance.Pick([0, 0, 0.1f, 0.4f, 1]));
        PlayFabClient.InjectFault = endpoint =>
        {
            var fails = luck.Happens(share);
            _coverage.Count(fails ? "failed-call" : "call", Path.GetFileName(endpoint));
            return fails ? new PlayFabError(luck.Pick(Faults), FaultMessage) : null;
        };
        _host.Platform.InternetReachable = _chance.Happens(0.85f);
    }

    public void ChangeDate() => _clock.Now += TimeSpan.FromDays(_chance.Range(-2f, 9f));
}
