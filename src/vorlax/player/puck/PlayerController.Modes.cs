/*
 * Keeps the puck in one mode at a time and swaps it as speed or an invulnerability demands. Each
 * frame Update compares the speed with the threshold, and ChangePlayerMode leaves the old mode
 * object, builds a new one and enters it. The mode objects call back into StartInvulnerableMode
 * and ShowDamageMode for the timer and the display. The timer lives here and not in a mode object,
 * so it runs on while the puck swaps between Invulnerable and InvulnerableDamage.
 */
namespace Vorlax.Player;

public sealed partial class PlayerController
{
    /// <summary>Above this speed the puck kills.</summary>
    public const float VelocityModeTreshold = 8;

    private readonly float _invulnerableDuration = 4;
    private Routine? _invulnerableDelay;
    private float _invulnerableUntil;

    public PlayerMode CurrentMode => CurrentPlayerMode.Mode;

    public bool IsLethal => CurrentMode is PlayerMode.Damage or PlayerMode.InvulnerableDamage;

    /// <summary>The game time left on the invulnerability timer.</summary>
    public float InvulnerableTimeLeft => _invulnerableDelay is null ? 0 : _invulnerableUntil - Time.Now;

    /// <summary>
    /// Becomes Vulnerable on the first read, so ChangePlayerMode has a mode to leave even on its
    /// first call.
    /// </summary>
    private PlayerModeBase CurrentPlayerMode { get => field ??= new PlayerMode_Vulnerable(this); set; }

    /// <summary>The duration and the style only apply to <see cref="PlayerMode.Invulnerable"/>.</summary>
    public void ChangePlayerMode(
        PlayerMode newMode, float? duration = null, InvulnerableStyle style = InvulnerableStyle.Damaged)
    {
        CurrentPlayerMode.ExitMode();
        CurrentPlayerMode = newMode switch
        {
            PlayerMode.Damage => new PlayerMode_Damage(this),
            PlayerMode.Invulnerable => new PlayerMode_Invulnerable(this, duration ?? _invulnerableDuration, style),
            PlayerMode.InvulnerableDamage => new PlayerMode_InvulnerableDamage(this),
            _ => new PlayerMode_Vulnerable(this),
        };
        // Runs after the assignment, so CurrentMode already gives the new mode to whatever
        // EnterMode calls.
        CurrentPlayerMode.EnterMode();
    }

    /// <param name="forced">Also ends an invulnerability.</param>
    public void SetCurrentPlayerModeBasedOnSpeed(bool forced) => SetModeForSpeed(PlayerRB.Speed, forced);

    public void SetPlayerInvulnerableMode(float duration, InvulnerableStyle style)
    {
        KovraLogger.Logger.Log(
            nameof(SetPlayerInvulnerableMode), $"Player move to {PlayerMode.Invulnerable} mode, style {style}");
        ChangePlayerMode(PlayerMode.Invulnerable, duration, style);
    }

    internal void StartInvulnerableMode(float duration, InvulnerableStyle style)
    {
        // Slowing from InvulnerableDamage to Invulnerable comes here again with the default style.
        // Returning keeps the running timer; otherwise each drop below the threshold would grant
        // another 4 seconds.
        if (style == InvulnerableStyle.Damaged && _invulnerableDelay is not null)
            return;

        _invulnerableDelay?.Stop();
        _invulnerableDelay = After(duration, EndInvulnerableMode);
        _invulnerableUntil = Time.Now + duration;
        ShowInvulnerability(style);
    }

    internal void ShowDamageMode(bool on)
    {
        Look.Lethal = on;
        if (on)
        {
            Effects.Embers.Play();
            // Points the burst against the direction of travel before it plays.
            Effects.ActivateDamageMode.Transform.Forward = -PlayerRB.Velocity;
            Effects.ActivateDamageMode.Play();
            Play(PuckSounds.EnterDamageMode);
        }
        else
        {
            Effects.Embers.Stop();
            Play(PuckSounds.ExitDamageMode);
        }
    }

    private void SetModeForSpeed(float speed, bool forced)
    {
        var invulnerable = !forced && CurrentMode is PlayerMode.Invulnerable or PlayerMode.InvulnerableDamage;
        // A speed of exactly 8 counts as slow. At speed 9 an Invulnerable puck becomes
        // InvulnerableDamage, but with forced it becomes Damage.
        var mode = (speed > VelocityModeTreshold, invulnerable) switch
        {
            (true, false) => PlayerMode.Damage,
            (true, true) => PlayerMode.InvulnerableDamage,
            (false, true) => PlayerMode.Invulnerable,
            (false, false) => PlayerMode.Vulnerable,
        };
        if (forced || mode != CurrentMode)
            ChangePlayerMode(mode);
    }

    private void EndInvulnerableMode()
    {
        // Must be forced: the puck is still in an invulnerable mode, and would otherwise be given
        // one again.
        SetCurrentPlayerModeBasedOnSpeed(forced: true);
        _invulnerableDelay = null;
        ShowInvulnerability(null);
    }

    private void ShowInvulnerability(InvulnerableStyle? style)
    {
        // A null style equals neither value, so it clears both flags.
        PlayerAnimator.SetFlag(PuckAnimations.Invulnerable, style == InvulnerableStyle.Damaged);
        PlayerAnimator.SetFlag(PuckAnimations.GodMode, style == InvulnerableStyle.Invulnerability);
    }
}
