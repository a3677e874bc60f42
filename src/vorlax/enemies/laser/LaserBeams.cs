/*
 * Lets a sequence of beams take the same calls as a single beam, by passing each call on in
 * sequence order; an empty sequence does nothing.
 */
namespace Vorlax.Enemies;

/// <summary>Drives several beams as one.</summary>
public static class LaserBeams
{
    extension(IEnumerable<LaserBeam> beams)
    {
        public void PrepareLaser(float duration)
        {
            foreach (var beam in beams)
                beam.PrepareLaser(duration);
        }

        public void EnableLaser(bool dealDamage)
        {
            foreach (var beam in beams)
                beam.EnableLaser(dealDamage);
        }

        public void DisableLaser()
        {
            foreach (var beam in beams)
                beam.DisableLaser();
        }
    }
}
