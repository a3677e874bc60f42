namespace Vorlax.Player;

/// <summary>One hit that the puck took.</summary>
/// <param name="OnMagnet">Whether the puck sat on a magnet.</param>
/// <param name="Type">The name of the <see cref="EnemyType"/> or <see cref="EnemyElement"/> that hit it.</param>
public sealed record PlayerHitDetails(bool OnMagnet, string Type);
