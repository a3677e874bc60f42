namespace Vorlax.Data;

// PENDING(data)
public sealed class Skin_SO;
