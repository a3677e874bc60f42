namespace Vorlax.Player;

// PENDING(puck)
public sealed record PlayerHitDetails(bool AttachedToMagnet, string HitBy);
