/*
 * Runs a magnet from its mode. Setting CurrentMode to Pull starts the look and the sound,
 * PhysicsStep then draws the puck in, and going back to Idle throws it if it is in contact. The
 * trigger callbacks maintain _playerContact, which decides both whether a release throws and
 * whether Update may turn the magnet. Init has to supply the puck and the input listener first;
 * without them nothing is pulled or thrown.
 */
namespace Vorlax.Player;

public enum MagnetMode
{
    Pull,
    Idle,
}

/// <summary>While it is held it pulls the puck, catches it and turns it to the aim; let go, it throws it.</summary>
public sealed partial class Magnet : Component, IComparable<Magnet>
{
    private static readonly AudioClip SoundMagnetOn = AudioClip.Named("magnet/on");

    private static readonly AudioClip[] SoundExpulse =
        [AudioClip.Named("magnet/throw-1"), AudioClip.Named("magnet/throw-2"), AudioClip.Named("magnet/throw-3")];

    private readonly float _baseForce = 12;
    private readonly float _expulseForce = 10;

    private PlayerController? _playerController;
    private InputListener? _inputListener;
    private bool _playerContact;

    public required CircleCollider MagnetCollider { get; init; }

    public required MagnetLook Look { get; init; }

    public required MagnetIdentity Identity { get; init; }

    /// <summary>A magnet that never throws.</summary>
    public bool ExpulseDeactivated { get; set; }

    /// <summary>The force of the pull, and also the speed at which it stops adding any.</summary>
    public float PullForce => _baseForce * PullForceMultiplier;

    public bool IsPulling => CurrentMode == MagnetMode.Pull;

    /// <summary>
    /// Leads from the magnet to the puck, so a throw uses it as it stands and a plain pull uses its
    /// negative. It is zero before Init.
    /// </summary>
    public Vector3 MagnetToPlayerDirection =>
        _playerController is { } puck ? (puck.Transform.Position - Transform.Position).Flat.Normalized : Vector3.Zero;

    /// <summary>Draws the player's eye to the magnet, for the tutorial.</summary>
    public bool HighlightMagnet
    {
        get => Look.Highlighted;
        set => Look.Highlighted = value;
    }

    public MagnetMode CurrentMode
    {
        get;
        set
        {
            // Setting the mode it already has does nothing, so the sound and the throw come once
            // per change.
            if (value == field)
                return;
            // Stored before the rest, because IsPulling reads it back through CurrentMode.
            field = value;
            Look.Pulling = IsPulling;
            if (IsPulling)
            {
                AudioManager.Instance.PlayOneShotIfPossible(SoundMagnetOn);
                // Drops the aim left from the last hold, so that the arrow starts out at the puck.
                HideTarget();
            }
            else if (_playerContact)
            {
                ExpulsePlayer();
            }
        }
    } = MagnetMode.Idle;

    public void Init(PlayerController playerController, InputListener inputListener) =>
        (_playerController, _inputListener, Look.Puck) = (playerController, inputListener, playerController);

    public void ExpulsePlayer()
    {
        // A dead puck is neither thrown nor announced, and gets no effect or sound.
        if (ExpulseDeactivated || _playerController is not { IsDead: false } puck)
            return;
        Look.PlayThrow(MagnetToPlayerDirection);
        AudioManager.Instance.PlayOneShotIfPossible(Chance.Cosmetic.Pick(SoundExpulse));
        // Update has been turning the magnet with the puck as its child, so the line from magnet
        // to puck is by now the direction of the throw.
        puck.Throw(_expulseForce * MagnetToPlayerDirection);
        Events.OnMagnetExpulse.Invoke(this);
    }

    public void PlayCatchEffect() => Look.PlayCatch();

    public void SetMagnetIdentity(string textIdentity) => Identity.Show(textIdentity);

    public void SetMagnetIdentity(Sprite? imageIdentity) => Identity.Show(imageIdentity);

    public void CancelHideIdentity() => Identity.CancelHide();

    /// <summary>From left to right.</summary>
    public int CompareTo(Magnet? other) =>
        other is null ? 1 : Transform.Position.X.CompareTo(other.Transform.Position.X);

    protected override void PhysicsStep()
    {
        if (!IsPulling || _playerController?.PlayerRB is not { } body)
            return;

        // One entry in the list pulls; two hold the puck still on each step. Any other count, or
        // no listener, leaves its velocity alone.
        switch (_inputListener?.MagnetActifList.Count)
        {
            case 1:
                Pull(body);
                break;
            case 2:
                body.Velocity = Vector3.Zero;
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        _playerContact = true;
        // Turned before the event, so that listeners find the magnet already facing the puck.
        FacePuck();
        Events.OnMagnetTouched.Invoke(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player)
            _playerContact = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Tag == Tags.Player)
            FacePuck();
    }

    private void Pull(Rigidbody body)
    {
        body.AddForce(PullForce * PullDirection(body.Transform.Position));
        // Caps the speed wherever it came from: with a PullForce of 12, a puck moving at 15 is cut
        // to 12 and keeps its direction.
        if (body.Speed > PullForce)
            body.Velocity = body.Velocity.Normalized * PullForce;
    }
}
