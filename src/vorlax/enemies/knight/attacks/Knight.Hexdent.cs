/*
 * Runs the sword volleys as routines of their own, outside CurrentAtk, so one may overlap the
 * attack in progress. Each volley charges, fires and sheathes; the salute shares the last two
 * steps but skips the charge and deals no damage.
 */
namespace Vorlax.Enemies;

// All five swords at once: on a clock in the last phase, and as a salute in the entrance.
public sealed partial class Knight
{
    private const float SaluteDuration = 1;

    private readonly float _hexdentPrepDuration = 1;
    private readonly float _hexdentDuration = 1;
    private readonly float _hexdentCycleTime = 10;
    private Routine? _hexdentCycle;

    public void StartHexdentCycle()
    {
        // The field holds one clock only, so an old one must be stopped before it is replaced, or
        // it could no longer be reached.
        StopHexdentCycle();
        // A volley's own two seconds are added to the ten of rest: 10 + 1 + 1 = 12.
        _hexdentCycle = Repeat(
            _hexdentCycleTime, _hexdentCycleTime + _hexdentPrepDuration + _hexdentDuration, HedentAtk);
    }

    /// <summary>
    /// Stops the clock alone; a volley already begun is a separate routine.
    /// </summary>
    public void StopHexdentCycle() => _hexdentCycle?.Stop();

    public void HedentAtk() => StartRoutine(HexdentAtkCoroutine());

    public void OnSpawnAnimBeams() => StartRoutine(OnSpawnAnimBeamsCoroutine());

    private IEnumerable<Wait> HexdentAtkCoroutine()
    {
        Guard(nameof(HexdentAtkCoroutine), () =>
        {
            Say(_laserShortPrepSound);
            LaserBeams.PrepareLaser(_hexdentPrepDuration);
        });
        yield return Wait.Seconds(_hexdentPrepDuration);
        Guard(nameof(HexdentAtkCoroutine), () => FireSwords(dealDamage: true));
        yield return Wait.Seconds(_hexdentDuration);
        Guard(nameof(HexdentAtkCoroutine), SheatheSwords);
    }

    private IEnumerable<Wait> OnSpawnAnimBeamsCoroutine()
    {
        FireSwords(dealDamage: false);
        yield return Wait.Seconds(SaluteDuration);
        SheatheSwords();
    }

    private void FireSwords(bool dealDamage)
    {
        SayInstead(_laserShortShootSound);
        LaserBeams.EnableLaser(dealDamage);
    }

    private void SheatheSwords()
    {
        Voice.Stop();
        LaserBeams.DisableLaser();
    }
}
