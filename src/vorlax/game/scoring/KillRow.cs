namespace Vorlax.Game;

/// <summary>
/// A streak of kills without being hit. The higher rows multiply the score of the kills made in them.
/// </summary>
public enum KillRow
{
    NoKillRow,
    Wrath,
    Rage,
    Frenzy,
    Fury,
    Madness,
}
