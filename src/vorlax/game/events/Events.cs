/*
 * Holds one shared instance of each game-wide event, to which listeners are added and through
 * which play raises it. Create makes every instance and registers it with StaticState, so that a
 * reset empties the listeners but leaves the instance in place. References to an event therefore
 * stay good across a reset, while listeners have to subscribe again.
 */
namespace Vorlax.Game;

/// <summary>
/// How play reports what happened without knowing who listens. The managers subscribe before any level does, so a
/// kill is scored before the level asks whether it is over.
/// </summary>
public static class Events
{
    /// <summary>
    /// Listeners take all three arguments of the event type, even those they ignore, as
    /// DecoController does to swell its blocks.
    /// </summary>
    public static readonly EventEnemyDestroyed OnEnemyDestroyed = Create<EventEnemyDestroyed>();
    public static readonly EventCollisionOccured OnCollisionOccured = Create<EventCollisionOccured>();
    public static readonly EventMagnetTouched OnMagnetTouched = Create<EventMagnetTouched>();
    public static readonly EventMagnetPull OnMagnetPull = Create<EventMagnetPull>();
    public static readonly EventMagnetRelease OnMagnetRelease = Create<EventMagnetRelease>();
    public static readonly EventMagnetExpulse OnMagnetExpulse = Create<EventMagnetExpulse>();
    public static readonly EventScoreUpdated OnScoreUpdated = Create<EventScoreUpdated>();
    public static readonly EventMultipleKill OnMultipleKill = Create<EventMultipleKill>();
    public static readonly EventRowKill OnRowKill = Create<EventRowKill>();
    public static readonly EventPlayerHit OnPlayerHit = Create<EventPlayerHit>();
    public static readonly EventLevelCompleted OnLevelCompleted = Create<EventLevelCompleted>();
    public static readonly EventLevelStart OnLevelStart = Create<EventLevelStart>();
    public static readonly EventCollectibleCollected OnCollectibleCollected = Create<EventCollectibleCollected>();
    public static readonly EventCollectibleMissed OnCollectibleMissed = Create<EventCollectibleMissed>();
    public static readonly EventGameFinished OnGameFinished = Create<EventGameFinished>();
    /// <summary>
    /// Shares its type with OnPowerSelected but is a separate instance, so listeners of one do not
    /// hear the other.
    /// </summary>
    public static readonly EventPowerSelected OnPowerUnlocked = Create<EventPowerSelected>();
    public static readonly EventPowerSelected OnPowerSelected = Create<EventPowerSelected>();
    public static readonly EventPowerUsed OnPowerUsed = Create<EventPowerUsed>();
    public static readonly EventPowerHit OnPowerHit = Create<EventPowerHit>();
    public static readonly EventPowerEnd OnPowerEnd = Create<EventPowerEnd>();
    public static readonly EventEnemyHitWalls OnEnemyHitsWalls = Create<EventEnemyHitWalls>();
    public static readonly EventPlayFabLoggedSaveDone OnPlayFabLoggedSaveDone = Create<EventPlayFabLoggedSaveDone>();
    public static readonly EventSkinSelected OnSkinSelected = Create<EventSkinSelected>();
    public static readonly EventTeleport OnTeleport = Create<EventTeleport>();

    /// <summary>
    /// The constraint supplies both the constructor and RemoveAllListeners. An event made with a
    /// plain new would keep its listeners through a reset.
    /// </summary>
    private static T Create<T>() where T : IGameEvent, new()
    {
        var created = new T();
        // The delegate is bound to this instance, which is why the fields must be readonly: a
        // replacement would not be the one that gets cleared.
        StaticState.OnReset(created.RemoveAllListeners);
        return created;
    }
}
