/*
 * Three steps in ascending order, from 0 for Minimum to 2 for Normal.
 */
namespace Vorlax.Game;

public enum Quality
{
    Minimum,
    Low,
    Normal,
}
