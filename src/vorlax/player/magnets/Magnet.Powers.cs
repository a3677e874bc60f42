/*
 * Keeps one flag for each power and derives from the pair the multiplier that scales PullForce.
 */
namespace Vorlax.Player;

public sealed partial class Magnet
{
    private readonly float _multiplierMagnetBoost = 2;
    private readonly float _multiplierTimewarp = 1.5f;
    private readonly float _multiplierBoostAndTimewarp = 3;
    private bool _isBoost;
    private bool _isTimewarp;

    public float PullForceMultiplier { get; set; } = 1;

    /// <summary>
    /// Lasts until either power is next switched, on or off, because ApplyPowers then overwrites it
    /// from the flags.
    /// </summary>
    public void SetMagnetForceMultiplier(float multiplier) => PullForceMultiplier = multiplier;

    public void EnableMagnetBoost(bool enable)
    {
        _isBoost = Look.Boosted = enable;
        ApplyPowers();
    }

    public void EnableTimewarp(bool enable)
    {
        _isTimewarp = enable;
        ApplyPowers();
    }

    /// <summary>
    /// Both powers together give 3, the product of 2 and 1.5, so the base force of 12 becomes 36.
    /// </summary>
    private void ApplyPowers() => PullForceMultiplier = (_isBoost, _isTimewarp) switch
    {
        (true, true) => _multiplierBoostAndTimewarp,
        (true, false) => _multiplierMagnetBoost,
        (false, true) => _multiplierTimewarp,
        (false, false) => 1,
    };
}
