/*
 * Names the stages of a boss fight, by which Blinker chooses its range of attacks.
 */
namespace Vorlax.Enemies;

public enum BossPhase
{
    Init,
    Spawn,
    P1,
    P2,
    P3,
    Destroyed,
}
