/*
 * Acts on whatever controls the host reports as usable at that moment, with Chance choosing and
 * Paws or the host delivering the input. Each public method is one act that needs no other before
 * it, and passes over controls that are not there. The press counts are the only state kept
 * between acts, and only PressControl uses them.
 */
using static Vorlax.Dev.Paws;

namespace Vorlax.Dev;

/// <summary>Works the controls that are on screen.</summary>
public sealed class Browser(HeadlessHost host, Chance chance, Paws paws)
{
    private static readonly string[] Onwards = ["TXT_Play", "TXT_Adventure", "TXT_Resume", "TXT_Next", "TXT_Continue"];
    private static readonly string[] AccountTabs = ["TXT_LoginTab", "TXT_RegisterTab"];

    /// <summary>
    /// Keyed by scene and control name, so controls that share a name in one scene share a count.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];

    /// <summary>Prefers what it has pressed least, and often does not wait for the screen to answer.</summary>
    public void PressControl()
    {
        if (host.UsableControls is not [_, ..] controls)
            return;
        // Draws three times, repeats allowed, and keeps the least pressed: with counts 4, 0 and 2
        // the second wins. Much-pressed controls still get a turn when all three draws fall on
        // them.
        var control = Enumerable.Range(0, 3).Select(_ => chance.Pick(controls)).MinBy(PressesOf) ?? controls[0];
        _presses[KeyOf(control)] = PressesOf(control) + 1;
        var means = paws.AnyMeans();
        // Presses once, then again with a chance of 15% each time, unless the last press destroyed
        // the control.
        do
            paws.Press(control, means);
        while (chance.Happens(0.15f) && !control.IsDestroyed);
        host.Step(chance.Pick([0, 2, 8, 15, 25]));
    }

    /// <summary>Two fingers, or a click and a key, that land in one frame or in two that follow each other.</summary>
    public void PressTwoAtOnce()
    {
        if (host.UsableControls is not [_, ..] controls)
            return;
        // The two draws are independent, so both fingers may land on one control.
        var (first, second) = (chance.Pick(controls).ScreenRect.Center, chance.Pick(controls).ScreenRect.Center);
        host.FingerDown(first, finger: 0);
        host.FingerDown(second, finger: 1);
        host.Step();
        host.FingerUp(first, finger: 0);
        host.Step(chance.Range(0, 2));
        host.FingerUp(second, finger: 1);
        if (chance.Happens(0.5f))
            host.Tap(chance.Pick([Key.Enter, Key.Escape]));
    }

    public void DragControl()
    {
        if (host.UsableControls is not [_, ..] controls)
            return;
        var from = chance.Pick(controls).ScreenRect.Center;
        var to = chance.Happens(0.7f) ? chance.Pick(controls).ScreenRect.Center : paws.AnyPoint();
        if (paws.AnyMeans() == Means.Finger)
            host.Swipe(from, to, chance.Range(1, 10));
        else
            host.Drag(from, to, chance.Range(1, 10));
    }

    public void FillForm()
    {
        var fields = host.UsableControls.OfType<TextInput>().ToList();
        // The list is fixed before typing starts, but CanBeSelected is asked as each field's turn
        // comes, so a field disabled meanwhile is skipped.
        foreach (var field in fields.Where(field => field.CanBeSelected))
        {
            if (!field.IsEditing)
                paws.Press(field.ScreenRect.Center, Means.Mouse);
            // Selects the old text, so that the typed text replaces it instead of joining it.
            host.Tap(Key.LeftCtrl, Key.A);
            host.Type(Typist.TextFor(field, chance));
        }
        if (fields.Count > 0)
            host.Tap(Key.Enter);
    }

    /// <summary>From the home screen: logs out if it can, then logs in or registers.</summary>
    public void VisitAccount()
    {
        // The order is the path through the screens, and each name is looked up only when its turn
        // comes. Without a logout button, for example, the loop goes on to the tab.
        foreach (var name in (string[])["Account", "TXT_Logout", "TXT_Ok", chance.Pick(AccountTabs)])
        {
            if (Scenes.ActiveName != nameof(SceneName.HomeUI) || Usable(name) is not { } control)
                continue;
            paws.Press(control, Means.Mouse);
            host.Run(0.25f);
        }
        FillForm();
    }

    /// <summary>Takes a step towards a level, of any world and with a liking for bosses and bonus levels.</summary>
    public void SetOff()
    {
        if (Scenes.Find<WorldsController>() is { } map && EventSystem.Modal is null)
            PickLevel(map);
        // The controls are read again, since PickLevel may have changed the screen. The host's
        // order decides which match is pressed, not the order of Onwards.
        if (host.UsableControls.Find(control => Onwards.Contains(control.Name)) is { } onward)
            paws.Press(onward, paws.AnyMeans());
    }

    private static string KeyOf(Control control) => $"{Scenes.ActiveName} {control.Name}";

    private Control? Usable(string name) => host.UsableControls.Find(control => control.Name == name);

    private int PressesOf(Control control) => _presses.GetValueOrDefault(KeyOf(control));

    private void PickLevel(WorldsController map)
    {
        var arrow = chance.Pick(["PreviousWorld", "NextWorld"]);
        // The arrow is drawn once, so presses do not undo each other. While it stays usable, half
        // the walks make no press and a quarter make just one.
        while (chance.Happens(0.5f) && Usable(arrow) is { } button)
        {
            paws.Press(button, Means.Mouse);
            host.Run(chance.Range(0f, 1f));
        }

        // A third each for the boss, the bonus level and all the levels before the boss together.
        var index = chance.Pick([World_SO.BossIndex, World_SO.BonusIndex, chance.Range(0, World_SO.BossIndex)]);
        // The map may have gone while the arrow presses ran.
        if (!map.IsDestroyed && map.CurrentWorldUIController.GetLevelPoint(index) is { } point)
            paws.Press(map.Camera.WorldToScreen(point.Transform.Position), Means.Mouse);
        host.Run(chance.Range(0f, 1f));
    }
}
