namespace Vorlax.Player;

public sealed class EventPowerAssignRequest : GameEvent<PowerSelectionnable>;

public sealed class EventPowerUnlockRequest : GameEvent<PowerSelectionnable>;

public sealed class EventPowerOnDrag : GameEvent<PowerSelectionnable>;

/// <summary>The slot that is to take the carousel's power.</summary>
public sealed class EventPowerPositionSelected : GameEvent<PowerPosition>;
