namespace Vorlax.Enemies;

/// <summary>A component that wants to know when a beam meets its object or one above it.</summary>
public interface ILaserTarget
{
    /// <summary>In every frame of the touch.</summary>
    void OnLaserRayHit();
}
