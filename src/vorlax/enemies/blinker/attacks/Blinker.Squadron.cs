/*
 * Releases two chasers just ahead of the body, then holds the attack for three seconds before
 * Blinker moves on. Nothing here keeps hold of the chasers, so ending the attack leaves them be.
 */
namespace Vorlax.Enemies;

// Two chasers, which live on until they are killed.
public sealed partial class Blinker
{
    private const int SquadronSize = 2;

    private readonly float _chaserSpeed = 2.5f;
    private readonly float _chaserAcceleration = 4;
    private readonly float _chaserAngularSpeed = 120;
    private readonly float _squadronDelay = 3;
    private readonly AudioClip _squadronSpawnSound = AudioClip.Named("blinker/squadron");

    public required Template ChaserPrefab { get; set; }

    public required ParticleSystem SquadronSparks { get; init; }

    private IEnumerable<Wait> SpawnSquadron()
    {
        // One guard covers the whole release: if a chaser fails, the rest, the sparks and the
        // sound are skipped, but the wait still runs.
        Guard(nameof(SpawnSquadron), () =>
        {
            var hatch = Body.Position + Body.Forward;
            for (var i = 0; i < SquadronSize; i++)
                ReleasePursuer(ChaserPrefab, hatch, _chaserSpeed, _chaserAcceleration, _chaserAngularSpeed);
            SquadronSparks.Play();
            Say(_squadronSpawnSound);
        });
        yield return Wait.Seconds(_squadronDelay);
    }
}
