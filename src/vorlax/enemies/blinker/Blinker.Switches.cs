/*
 * Runs the countdown that ties the floor switches together. Each switch that lights calls
 * OnSwitchOn, which either refills the countdown or, with all of them lit, ends the first phase.
 * Update lets the time run down and puts the switches out when it is spent.
 */
namespace Vorlax.Enemies;

// The first phase's lock: each switch must be lit within a few seconds of the one before.
public sealed partial class Blinker
{
    public const float TimeForSwitch = 3;

    private readonly AudioClip _switchOnSound = AudioClip.Named("blinker/switch-on");
    private readonly AudioClip _switchOffSound = AudioClip.Named("blinker/switch-off");
    private List<BlinkerSwitch> _switchs = [];
    private float _timerSwitch;
    private bool _timerOn;

    public IReadOnlyList<BlinkerSwitch> Switches => _switchs;

    public void OnSwitchOn()
    {
        Say(_switchOnSound);
        // The countdown runs only while some switch is still dark.
        _timerOn = !_switchs.TrueForAll(floorSwitch => floorSwitch.IsOn);
        _timerSwitch = TimeForSwitch;
        ShowTimeLeft();
        if (!_timerOn)
            CurrentPhase = BossPhase.P2;
    }

    protected override void Update()
    {
        if (CurrentPhase != BossPhase.P1 || !_timerOn)
            return;
        _timerSwitch -= Time.Delta;
        ShowTimeLeft();
        if (_timerSwitch > 0)
            return;

        _timerOn = false;
        Say(_switchOffSound);
        // Putting a switch out raises no event, so this cannot call OnSwitchOn again.
        _switchs.ForEach(floorSwitch => floorSwitch.IsOn = false);
    }

    private void FindSwitches()
    {
        _switchs = Scenes.FindAll<BlinkerSwitch>();
        foreach (var floorSwitch in _switchs)
        {
            floorSwitch.IsOn = false;
            floorSwitch.OnSwitchOn.AddListener(OnSwitchOn);
        }
    }

    /// <summary>
    /// Gives each switch the same share: 1.5 seconds left of 3 make 0.5.
    /// </summary>
    private void ShowTimeLeft()
    {
        foreach (var floorSwitch in _switchs)
            floorSwitch.TimeLeft = _timerOn ? _timerSwitch / TimeForSwitch : null;
    }
}
