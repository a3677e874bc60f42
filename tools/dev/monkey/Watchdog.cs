/*
 * Tests the state of a running game and throws a MonkeyFault for the first rule found broken.
 * Check tries the log, puck, time, ending and balance in that order; a test that finds nothing
 * returns null, and the first fault keeps the later tests from running. The finished screen and
 * the last progress of time are remembered between calls, so one instance has to see the frames of
 * a run in order.
 */
namespace Vorlax.Dev;

/// <summary>What must hold after every frame, whatever the player does.</summary>
public sealed class Watchdog(HeadlessPlatform platform)
{
    /// <summary>What must be logged of a call that was made to fail, was rightly refused, or has no service.</summary>
    public static readonly string[] ExcusedErrors =
    [
        Mishaps.FaultMessage, "Not logged in", "User not found", "Invalid username or password",
        "Username not available", "Invalid email address", "Email address not available", " must have ",
        "This account already has a username", "Recovery mail is not available", "Google sign-in is not set up",
        "field is required", "Name not available",
        "Error while login player from playgames", "PlayStoreNotFound", Portal.LingeringMessage,
    ];

    /// <summary>In real seconds. A slow motion or a countdown is well within it.</summary>
    private const float LongestStandstill = 20;

    private readonly LevelFile _tutorial = TutorialFile.Load().Arena;
    private Game_UI? _finished;
    /// <summary>
    /// Both clocks as they stood when time last counted as moving; TimeFault measures a standstill
    /// from here.
    /// </summary>
    private (float Real, float Game) _lastProgress;

    public void Check(Sight sight)
    {
        if ((LogFault() ?? PuckFault(sight) ?? TimeFault(sight) ?? EndingFault(sight) ?? BalanceFault()) is { } fault)
            throw new MonkeyFault($"{fault}\n  in: {sight}");
    }

    private static string? BalanceFault()
    {
        var (credits, crystals) =
            (PlayerDataManager.Instance.CreditsQuantity, WalletManager.GetBalance(Catalogue.Store.HardCurrency));
        return credits < 0 || crystals < 0 ? $"The player has {credits} credits and {crystals} crystals." : null;
    }

    private string? LogFault()
    {
        while (platform.LogLines.TryDequeue(out var line))
        {
            // An exception is a fault even when its text contains an excused phrase; only plain
            // errors can be excused.
            if (line.Level == LogLevel.Exception || (line.IsError && !ExcusedErrors.Any(line.Message.Contains)))
                return $"{line}";
            if (SecretScan.FindIn(line.Message, Typist.Password) is not null)
                return $"A secret is logged: {line}";
        }
        return null;
    }

    private string? PuckFault(Sight sight)
    {
        if (sight.Puck is not { } puck)
            return null;
        var (position, velocity) = (puck.Transform.Position, puck.PlayerRB.Velocity);
        // A NaN or an infinity in either vector carries through to the sum, so one test covers
        // both.
        if (!float.IsFinite(position.Length() + velocity.Length()))
            return $"The puck is at {position} with the velocity {velocity}.";
        var arena = sight.Level?.CurrentLevel?.File ?? _tutorial;
        // Height is ignored, and only the puck's centre has to be inside the outline and outside
        // the blocks.
        var isInside = Polygons.Contains(arena.Outline.Polygon, position.XZ)
            && !arena.BlockPolygons.Any(block => Polygons.Contains(block, position.XZ));
        return isInside ? null : $"The puck is outside its arena, at {position}.";
    }

    private string? EndingFault(Sight sight)
    {
        if (sight.Mode == UIMode.Result)
            _finished = sight.Screen;
        // The rule binds only the screen object that showed a result, so a new screen starts
        // afresh.
        if (sight.Screen is null || sight.Screen != _finished)
            return null;
        return sight.Mode != UIMode.Result || sight.Popup is PauseLayout or ContinueLayout
            ? "The level goes on after its result."
            : null;
    }

    private string? TimeFault(Sight sight)
    {
        if (sight.Screen is { IsInMenu: true } && Time.Scale > 0)
            return "Time runs behind a menu.";

        var isMeantToWait = sight.Screen is not null && !sight.IsInArena;
        // Game time must move by more than 1 before the mark follows, in either direction, so a
        // clock set back counts as progress too. With the mark at real 100 and game 10, a game
        // time stuck at 10.5 becomes a fault once real time passes 120.
        if (isMeantToWait || Math.Abs(Time.Now - _lastProgress.Game) > 1)
            _lastProgress = (Time.RealNow, Time.Now);
        return Time.RealNow - _lastProgress.Real > LongestStandstill ? "Time has stopped for good." : null;
    }
}
