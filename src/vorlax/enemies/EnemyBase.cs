namespace Vorlax.Enemies;

/// <summary>An enemy, a boss, or a part of a boss that can be destroyed.</summary>
public abstract class EnemyBase(EnemyType type) : Component, ICanDealDamage
{
    public EnemyType Type => type;

    public AudioClip? EnemyDestroySound { get; init; } = AudioClip.Named("enemy/destroy");

    public int Damage { get; init; } = 1;

    /// <summary>The spread of the tuned values when the spawn names none.</summary>
    public float RandomPart { get; init; }

    /// <summary>True from the kill on, although the object lasts until the end of that frame.</summary>
    public bool BeingDestroyed { get; set; }

    /// <summary>While the shock wave pushes it, a wall kills it.</summary>
    public bool UnderShockWaveEffect { get; private set; }

    public virtual bool IsProtected => false;

    protected PlayerController? PlayerController { get; private set; }

    protected LevelManager? LevelManager { get; private set; }

    protected CameraManager? CameraManager { get; private set; }

    /// <summary>Where the puck is; with none to hunt, where the enemy itself is.</summary>
    protected Vector3 PuckPosition => PlayerController?.Transform.Position ?? GetWorldLocation();

    /// <summary>False while a level is being left: what is torn down then counts for nothing.</summary>
    protected static bool IsLevelRunning =>
        !Scenes.IsUnloading && GameManager.CurrentGameState != GameState.NoLevelRunning;

    public void Init(PlayerController? playerController, LevelManager? levelManager, CameraManager? cameraManager)
    {
        (PlayerController, LevelManager, CameraManager) = (playerController, levelManager, cameraManager);
        InitInternal();
    }

    /// <summary>Applies a spawn's keys in order, then the arcade difficulty, then the random spread.</summary>
    public void SetEnemyParameters(IReadOnlyList<EnemyParameter> parameters)
    {
        List<EnemyParameter> taken = [.. parameters.Where(Takes)];
        SetEnemyParametersInternal(taken.Where(parameter => !IsSpread(parameter)));
        var randomPart = taken.FindLast(IsSpread)?.Value_F ?? RandomPart;
        if (randomPart != 0)
            ApplyRandom(randomPart);
    }

    /// <summary>
    /// Sets one value whatever the game mode, for the enemies that bosses release. Unknown keys do nothing.
    /// </summary>
    public virtual void ForceEnemyParameter(string? key, float value) { }

    public void SetEnemySpecialState(SpecialState state, bool value)
    {
        if (state == SpecialState.ForceShockWave)
            UnderShockWaveEffect = value;
    }

    public int GetDamageValue() => Damage;

    public virtual Vector3 GetWorldLocation() => Transform.Position;

    /// <summary>
    /// Answers a hit by the puck or a power: true when it is fatal, and the caller is to <see cref="Kill"/> it.
    /// </summary>
    public virtual bool HitFromPlayer(Vector3 hitPosition) => !IsProtected;

    /// <summary>Destroys the enemy and reports its death, once however often it is called.</summary>
    public void Kill(bool playParticle = true)
    {
        if (BeingDestroyed)
            return;
        BeingDestroyed = true;
        Owner.Destroy();
        Events.OnEnemyDestroyed.Invoke(Type, GetWorldLocation(), playParticle);
    }

    protected virtual void InitInternal() { }

    /// <summary>
    /// Only gets the keys that <see cref="EnemyParameterKeys"/> lists for the type, with the right value.
    /// </summary>
    protected virtual void SetEnemyParameter(EnemyParameter parameter) { }

    protected virtual void ApplyArcadeDifficulty(float multiplier, float divider) { }

    protected virtual void ApplyRandom(float randomPart) { }

    protected override void OnDestroy()
    {
        BeingDestroyed = true;
        if (IsLevelRunning && Time.Scale > 0)
            AudioManager.Instance.PlayOneShotIfPossible(EnemyDestroySound);
    }

    protected static float Redraw(float value, float randomPart) =>
        Chance.Play.Range(value - value * randomPart, value + value * randomPart);

    private static bool IsSpread(EnemyParameter parameter) => parameter.Key == EnemyParameterKeys.PARAM_KEY_RANDOM;

    private void SetEnemyParametersInternal(IEnumerable<EnemyParameter> parameters)
    {
        foreach (var parameter in parameters)
            SetEnemyParameter(parameter);
        if (GameManager.Instance.LevelData?.Mode != GameMode.Arcade)
            return;
        var results = GameResultManager.Instance;
        ApplyArcadeDifficulty(results.CurrentDifficultyMultiplier, results.CurrentDifficultyDivider);
    }

    private bool Takes(EnemyParameter parameter)
    {
        var wanted = EnemyParameterKeys.TypeOf(Type, parameter.Key);
        if (wanted is not null && wanted != parameter.ValueType)
            KovraLogger.Logger.LogError(nameof(SetEnemyParameters), $"{Type} takes a {wanted} for {parameter.Key}");
        return wanted == parameter.ValueType;
    }
}
