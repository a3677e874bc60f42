namespace Vorlax.Data;

/// <summary>The counts of one kind of thing, in one game or over the player's whole life.</summary>
public interface IKindStats<TSelf> where TSelf : IKindStats<TSelf>
{
    int Kind { get; }

    /// <summary>A new record with the counts of both.</summary>
    TSelf Plus(TSelf other);
}

public sealed record EnemyStats(EnemyType EnemyType) : IKindStats<EnemyStats>
{
    public int QuantityKilled { get; set; }

    int IKindStats<EnemyStats>.Kind => (int)EnemyType;

    public EnemyStats Plus(EnemyStats other) => this with { QuantityKilled = QuantityKilled + other.QuantityKilled };
}

public sealed record PowerStats(Power Power) : IKindStats<PowerStats>
{
    public int Used { get; set; }

    /// <summary>Enemies destroyed while the power was in use.</summary>
    public int EnemyTouched { get; set; }

    public float Duration { get; set; }

    int IKindStats<PowerStats>.Kind => (int)Power;

    public PowerStats Plus(PowerStats other) => this with
    {
        Used = Used + other.Used,
        EnemyTouched = EnemyTouched + other.EnemyTouched,
        Duration = Duration + other.Duration,
    };
}

/// <summary>A kind of event counted once each time it happens.</summary>
public abstract record Tally<TSelf> where TSelf : Tally<TSelf>
{
    public int Quantity { get; set; }

    public TSelf Plus(TSelf other) => (TSelf)(this with { Quantity = Quantity + other.Quantity });
}

public sealed record KillRowStats(KillRow KillRow) : Tally<KillRowStats>, IKindStats<KillRowStats>
{
    int IKindStats<KillRowStats>.Kind => (int)KillRow;
}

public sealed record MultiKillStats(MultipleKill MultiKill) : Tally<MultiKillStats>, IKindStats<MultiKillStats>
{
    int IKindStats<MultiKillStats>.Kind => (int)MultiKill;
}

public sealed record CollectibleStats(CollectibleType CollectibleType) : IKindStats<CollectibleStats>
{
    public int QuantityCollected { get; set; }

    public int QuantityMissed { get; set; }

    int IKindStats<CollectibleStats>.Kind => (int)CollectibleType;

    public CollectibleStats Plus(CollectibleStats other) => this with
    {
        QuantityCollected = QuantityCollected + other.QuantityCollected,
        QuantityMissed = QuantityMissed + other.QuantityMissed,
    };
}
