namespace Vorlax.Player;

// PENDING(puck)
public sealed class Magnet : Component;
