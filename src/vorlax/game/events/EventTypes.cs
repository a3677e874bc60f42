namespace Vorlax.Game;

/// <summary>The enemy's type, where it was, and whether it shatters.</summary>
public sealed class EventEnemyDestroyed : GameEvent<EnemyType, Vector3, bool>;

public sealed class EventCollisionOccured : GameEvent<Vector3, Quaternion>;

public sealed class EventMagnetTouched : GameEvent<Magnet>;

/// <summary>The number of magnets held after the press.</summary>
public sealed class EventMagnetPull : GameEvent<int>;

/// <summary>The number of magnets still held.</summary>
public sealed class EventMagnetRelease : GameEvent<int>;

public sealed class EventMagnetExpulse : GameEvent<Magnet>;

public sealed class EventScoreUpdated : GameEvent<int>;

public sealed class EventMultipleKill : GameEvent<MultiKillDefinition>;

public sealed class EventRowKill : GameEvent<RowKillDefinition>;

public sealed class EventPlayerHit : GameEvent<PlayerHitDetails>;

/// <summary>An arcade arena is won and the next one is about to load.</summary>
public sealed class EventLevelCompleted : GameEvent;

/// <summary>The <see cref="LevelData.LevelIndex"/> of the level.</summary>
public sealed class EventLevelStart : GameEvent<int>;

public sealed class EventCollectibleCollected : GameEvent<CollectibleType>;

public sealed class EventCollectibleMissed : GameEvent<CollectibleType>;

public sealed class EventGameFinished : GameEvent<GameData>;

public sealed class EventPowerSelected : GameEvent<Power>;

/// <summary>The power and its duration in seconds.</summary>
public sealed class EventPowerUsed : GameEvent<Power, float>;

/// <summary>The power and the number of enemies that it hit.</summary>
public sealed class EventPowerHit : GameEvent<Power, int>;

public sealed class EventPowerEnd : GameEvent<Power>;

/// <summary>Each power's effect holds its own; it is not on the bus.</summary>
public sealed class EventPowerCooldownOver : GameEvent;

/// <summary>An enemy that the shock wave pushed into a wall, and the object of its collider.</summary>
public sealed class EventEnemyHitWalls : GameEvent<EnemyType, SceneObject>;

public sealed class EventPlayFabLoggedSaveDone : GameEvent;

public sealed class EventSkinSelected : GameEvent<Skin_SO>;

public sealed class EventTeleport : GameEvent<SceneObject>;

/// <summary>A level's index within its world. The map holds these events; they are not on the bus.</summary>
public sealed class EventLevelSelected : GameEvent<int>;

/// <inheritdoc cref="EventLevelSelected"/>
public sealed class EventWorldLevelSelected : GameEvent<int>;
