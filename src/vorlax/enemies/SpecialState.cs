/*
 * An enum whose one value is 0, hence also its default.
 */
namespace Vorlax.Enemies;

public enum SpecialState
{
    ForceShockWave,
}
