/*
 * Runs one act per call to Act: it looks at the game, picks the set of habits that suits the
 * place, draws one by weight, runs it and steps a frame. The habits come from Browser, Mishaps,
 * WayHome and the private methods here. All work through one Paws, so what one act leaves held
 * down a later one can release. A mood lasts as long as its level screen, and a bot as long as its
 * puck.
 */
namespace Vorlax.Dev;

/// <summary>
/// Chooses what to do next. Noise alone would never get past the second screen, so it is mixed with presses on real
/// controls and with spells of good play.
/// </summary>
public sealed class Monkey
{
    private readonly HeadlessHost _host;
    private readonly Chance _chance;
    private readonly Coverage _coverage;
    private readonly Paws _paws;
    private readonly Habit[] _inMenus;
    private readonly Habit[] _resume;

    /// <summary>One is drawn for each level: restless, keen to win, or clumsy enough to die.</summary>
    private readonly Habit[][] _moods;
    /// <summary>
    /// Kept together, so that the bot carries on over several Play acts and is replaced when the
    /// puck is.
    /// </summary>
    private (PlayerController Puck, Bot Bot)? _player;
    /// <summary>
    /// The empty mood is never drawn from: being in the arena needs a screen, and a screen that
    /// differs from this null one makes Act draw a mood first.
    /// </summary>
    private (Game_UI? Screen, Habit[] Mood) _level = (null, []);

    public Monkey(HeadlessHost host, Chance chance, Coverage coverage, TestClock clock)
    {
        (_host, _chance, _coverage, _paws) = (host, chance, coverage, new Paws(host, chance));
        var browser = new Browser(host, chance, _paws);
        var mishaps = new Mishaps(host, chance, _paws, clock, coverage);
        Action walkHome = () => new WayHome(host, chance, _paws).Walk();
        Habit[] anywhere =
        [
            new(1, "resize", mishaps.Resize),
            new(1, "focus", mishaps.LoseFocus),
            new(1.5f, "gamepad", mishaps.PlugOrUnplug),
            new(1, "back-end", mishaps.ChangeBackEnd),
            new(0.2f, "date", mishaps.ChangeDate),
            new(1, "way-home", walkHome),
        ];
        // The weights add up to 115.7, of which the shared habits are 5.7, so "press" makes up
        // about 52% of the acts.
        _inMenus =
        [
            .. anywhere,
            new(60, "press", browser.PressControl),
            new(10, "noise", () => MakeNoise(frames: 12)),
            new(8, "two-at-once", browser.PressTwoAtOnce),
            new(4, "drag", browser.DragControl),
            new(5, "wait", () => host.Run(chance.Range(0f, 1.5f))),
            new(10, "form", browser.FillForm),
            new(5, "account", browser.VisitAccount),
            new(8, "set-off", browser.SetOff),
        ];
        Habit[] restless =
        [
            .. anywhere,
            new(8, "noise", () => MakeNoise(frames: 60)),
            new(10, "flail", Flail),
            new(4, "play", Play),
            new(3, "wait", () => host.Run(chance.Range(0f, 3f))),
            new(1, "press", browser.PressControl),
        ];
        // The weights add up to 40, so three acts in four are good play. It has no way home, which
        // would cut a fight short.
        Habit[] keen =
        [
            new(30, "play", Play),
            new(3, "flail", Flail),
            new(3, "noise", () => MakeNoise(frames: 60)),
            new(2, "focus", mishaps.LoseFocus),
            new(2, "gamepad", mishaps.PlugOrUnplug),
        ];
        _resume = [new(1, "set-off", browser.SetOff)];
        Habit[] clumsy =
            [new(10, "dawdle", Dawdle), new(3, "flail", Flail), new(0.2f, "gamepad", mishaps.PlugOrUnplug)];

        // Levels eat frames, so some runs keep to the menus.
        _moods = chance.Happens(0.3f) ? [[new(1, "way-home", walkHome), new(1, "noise", () => MakeNoise(frames: 60))]]
            : Application.IsPhone ? [restless, restless, clumsy]
            : [restless, restless, restless, restless, keen, keen, clumsy];
    }

    /// <param name="announce">Told each act before it is done.</param>
    public void Act(Action<string> announce)
    {
        var sight = Sight.Now();
        // Drawn once for each screen, so that the style of play holds through a level instead of
        // changing with each act.
        if (sight.Screen != _level.Screen)
            _level = (sight.Screen, _chance.Pick(_moods));

        // Most pauses must end in play again, or no long fight would be seen to its end.
        var acts = sight.IsInArena ? _level.Mood
            : sight.Popup is PauseLayout && _chance.Happens(0.7f) ? _resume
            : _inMenus;
        var drawn = _chance.Range(0, acts.Sum(act => act.Weight));
        // Takes weights off the draw until it falls below zero. With weights 10, 3 and 0.2, a draw
        // of 11 leaves 1 after the first and -2 after the second, so the second is run. The last
        // act is the fallback if rounding leaves nothing below zero.
        var (_, name, run) = acts.FirstOrDefault(act => (drawn -= act.Weight) < 0, acts[^1]);
        // Told before the run, so that an act that throws is already on the list of last acts.
        announce($"{name} ({sight})");
        _coverage.Count("act", name);
        run();
        _host.Step();
    }

    private void MakeNoise(int frames)
    {
        for (var left = _chance.Range(1, frames); left > 0; left--)
        {
            // A frame gets no event in 55% of cases, and otherwise one or more that meet in it.
            while (_chance.Happens(0.45f))
                _paws.Twitch();
            _host.Step();
        }
        // One time in five the input stays held and runs on into the next act.
        if (_chance.Happens(0.8f))
            _paws.LetGo();
    }

    private void Flail()
    {
        var means = _paws.AnyMeans();
        // Looks again before each round, since a step may end the level or open a menu.
        for (var left = _chance.Range(3, 20); left > 0 && Sight.Now().IsInArena; left--)
        {
            _paws.Flail(means);
            _host.Step(_chance.Range(1, 40));
        }
        _paws.LetGo();
    }

    /// <summary>Tugs at the puck so briefly that it stays slow, and gets hurt.</summary>
    private void Dawdle()
    {
        var means = _paws.AnyMeans();
        for (var left = 10; left > 0 && Sight.Now().IsInArena; left--)
        {
            _paws.Flail(means);
            _host.Step(_chance.Range(2, 8));
            // Lets go after a few frames, then the puck drifts for 10 frames or more before the
            // next tug.
            _paws.LetGo();
            _host.Step(_chance.Range(10, 40));
        }
    }

    private void Play()
    {
        // Without a puck, a screen in play mode or a desktop, time simply passes.
        if (Sight.Now() is not { Puck: { } puck, Screen: { } screen, Mode: UIMode.Play } sight || Application.IsPhone)
        {
            _host.Run(0.3f);
            return;
        }
        if (_player?.Puck != puck)
        {
            var hands = new Hands(_host);
            var tactic = Tactic.For(sight.Level?.CurrentLevel);
            _player = (puck, new Bot(puck, hands, tactic, _chance, Reflexes.Expert));
        }

        var bot = _player.Value.Bot;
        // Input left over from an earlier act would otherwise mix with the bot's.
        _paws.LetGo();
        for (var left = _chance.Range(60, 400); left > 0; left--)
        {
            // Asked before every frame, because the bot must not act on a dead puck or under a
            // menu. It breaks instead of returning, so that the input below is still released.
            if (puck.IsDestroyed || puck.IsDead || screen.CurrentMode != UIMode.Play || EventSystem.Modal is not null)
                break;
            bot.Act();
            _host.Step();
        }
        _paws.LetGo();
    }

    /// <summary>
    /// The weight counts only against the others in the same set; it is no percentage.
    /// </summary>
    private sealed record Habit(float Weight, string Name, Action Run);
}
