/*
 * Plays one seed until its frames are used up or something throws, and returns a result in both
 * cases. Each PlayUntilQuit builds a new host and monkey on the same folder, while the chance,
 * clock, coverage and frame count carry on from one session to the next. The host calls Frame for
 * every frame, which moves the clock, ticks the game and then lets the coverage and the watchdog
 * look. An exception passes through PlayUntilQuit for its picture and ends in Run as the fault's
 * text.
 */
namespace Vorlax.Dev;

/// <summary>One seed's game: started again and again on one data folder, and watched in each frame.</summary>
public sealed class MonkeyRun(MonkeyJob job)
{
    /// <summary>Drawing costs as much as a hundred frames of play.</summary>
    private const float DrawnShare = 0.004f;

    private const float StalledShare = 0.002f;
    private const int LastActsTold = 12;

    /// <summary>
    /// Seeded from the job alone, so that the same seed makes the same draws.
    /// </summary>
    private readonly Chance _chance = new((ulong)job.Seed * 104_729 + 7);
    private readonly TestClock _clock = new();
    private readonly Coverage _coverage = new();
    private readonly Queue<string> _lastActs = new();
    private HeadlessHost? _host;
    private long _frames;

    public MonkeyResult Run()
    {
        using var folder = new TempFolder();
        using var webhook = new LoopbackServer();
        try
        {
            // Seeds 0 and 2 of each four start from a finished adventure, seed 3 from a partial
            // one, and seed 1 from an empty folder.
            if (job.Seed % 4 != 1)
                AdvancedSave.Write(folder.Path, _clock, _chance, isComplete: job.Seed % 2 == 0);
            while (_frames < job.Frames)
                PlayUntilQuit(folder.Path, webhook.Address);
            return new MonkeyResult(job, _frames, _coverage.Counts, Fault: null);
        }
        catch (Exception exception)
        {
            // A MonkeyFault explains itself; any other exception is told with its type and stack
            // trace.
            var fault = exception is MonkeyFault ? exception.Message : exception.ToString();
            return new MonkeyResult(
                job, _frames, _coverage.Counts, $"{fault}\n  after: {string.Join("; ", _lastActs)}");
        }
    }

    private void PlayUntilQuit(string folder, string webhook)
    {
        var platform = new HeadlessPlatform();
        var watchdog = new Watchdog(platform);
        var host = _host = HeadlessHost.Empty(new HostOptions
        {
            Seed = (ulong)_chance.Range(1, int.MaxValue),
            DataFolder = folder,
            Phone = job.Phone,
            FrameRate = _chance.Pick([30, 60, 60, 60, 144]),
            Platform = platform,
            Clock = _clock,
            WaitsForBackgroundWork = !job.LateAnswers,
            Frame = seconds => Frame(seconds, watchdog),
            Settings =
            {
                ["Links:StorePackage"] = "com.example.vorlax",
                ["Links:Discord"] = "https://example.com",
                ["Links:FeedbackWebhook"] = webhook,
                ["Debug:DummyIAP"] = $"{_chance.Happens(0.5f)}",
                ["Debug:ExtraDebugLog"] = $"{_chance.Happens(0.5f)}",
            },
        });
        foreach (var excused in Watchdog.ExcusedErrors)
            host.AllowError(excused);

        try
        {
            var monkey = new Monkey(host, _chance, _coverage, _clock);
            VorlaxGame.Start();
            host.Step();
            _coverage.Count("act", "start");
            // A session ends at the job's limit at the latest: with 45,000 of 50,000 frames
            // played, a draw of 20,000 still stops at 50,000. An act under way is finished first,
            // so the count can go a little over.
            var end = Math.Min(job.Frames, _frames + _chance.Range(500, 30_000));
            while (_frames < end && !Application.QuitRequested)
                monkey.Act(Remember);
        }
        catch (Exception)
        {
            // The picture has to be taken here, while the host still lives; the finally block
            // disposes of it.
            if (job.ShotFolder is { } shots)
                host.Screenshot(Path.Combine(shots, $"monkey-{job.Seed}.png"));

            // The first fault is the one to tell.
            host.AllowError("");
            throw;
        }
        finally
        {
            host.Dispose();
        }

        // Searches the folder for the password that the monkey types, once the host is disposed of
        // and only if the session did not throw.
        if (SecretScan.Find(folder, Typist.Password).FirstOrDefault() is { } leak)
            throw new MonkeyFault(leak);
    }

    private void Frame(float seconds, Watchdog watchdog)
    {
        // About one frame in 500 gets an odd length, from a tenth of a millisecond to five
        // seconds.
        if (_chance.Happens(StalledShare))
            seconds = _chance.Pick([0.0001f, 0.05f, 0.3f, 5]);
        _frames++;
        // The clock follows the frames and moves before the tick, so the game sees the new time
        // within the same frame.
        _clock.Now += TimeSpan.FromSeconds(seconds);
        GameLoop.Tick(seconds);
        if (_chance.Happens(DrawnShare))
        {
            _host?.Draw();
            _coverage.Count("act", "draw");
        }
        var sight = Sight.Now();
        // Counted before the check, so that a frame that fails it is still in the coverage.
        _coverage.Watch(sight);
        watchdog.Check(sight);
    }

    private void Remember(string act)
    {
        // The number is the frame at which the act began. A thirteenth act pushes out the oldest.
        _lastActs.Enqueue($"{_frames} {act}");
        if (_lastActs.Count > LastActsTold)
            _lastActs.Dequeue();
    }
}
