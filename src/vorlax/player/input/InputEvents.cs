namespace Vorlax.Player;

/// <summary>The gamepad that was last in use has gone.</summary>
public sealed class EventGamepadDisconnected : GameEvent;

public sealed class EventGamepadReconnected : GameEvent;

/// <summary>The number of available device types has changed.</summary>
public sealed class EventInputListUpdated : GameEvent;

/// <summary>The player has taken up another type of device.</summary>
public sealed class EventInputDeviceChanged : GameEvent;
