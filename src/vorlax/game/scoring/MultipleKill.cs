namespace Vorlax.Game;

/// <summary>A chain of quick kills. The value is its length, and what it adds to the score.</summary>
public enum MultipleKill
{
    Mono = 1,
    Double,
    Triple,
    Quadruple,
    Pentastic,
    Hexquisite,
    Heptonishing,
    Octsome,
    Nineblowing,
    Tenrific,
}
