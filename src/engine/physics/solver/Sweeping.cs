using nkast.Aether.Physics2D.Dynamics;

namespace Vorlax.Engine;

/// <summary>
/// The library sweeps a pair of bodies to find the moment of their impact, again after each impact, and makes garbage
/// each time. Where both are slow the ordinary step does as well, so only fast bodies ask for it.
/// </summary>
internal static class Sweeping
{
    /// <summary>In units a step: how deep a body that is not swept can get into another before it is stopped.</summary>
    private const float ShortestSweptMove = 0.06f;

    public static void SweepIfFast(this Body mirror, float step) => mirror.IgnoreCCD =
        mirror.LinearVelocity.Length() * step < ShortestSweptMove && mirror.AngularVelocity == 0;
}
