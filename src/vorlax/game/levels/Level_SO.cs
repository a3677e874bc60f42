namespace Vorlax.Game;

public enum LevelType
{
    Unknown,
    Adventure,
    Arcade,
    Bonus,
    Boss,
}

/// <summary>A level as its file describes it. The file is read when something first asks for what is in it.</summary>
public abstract class Level_SO(int id, string name, Func<LevelFile> read) : IComparable<Level_SO>
{
    /// <summary>Unique among levels. Saves know a level by it.</summary>
    public int ID => id;

    /// <summary>Short, like "1-3", "2-boss" or "4-bonus".</summary>
    public string Name => name;

    /// <summary>Within the content folder. Empty for a level that was made in code.</summary>
    public string Path { get; internal set; } = "";

    public abstract LevelType Type { get; }

    public LevelFile File => LazyInitializer.EnsureInitialized(ref field, read);

    public IReadOnlyList<Vector2> MagnetLocations => File.Magnets;

    public Vector2 PlayerSpawn => File.Puck;

    /// <summary>Half the height that the camera shows.</summary>
    public float CameraDistance => File.CameraDistance ?? ArenaFraming.DistanceFor(File.Bounds);

    /// <summary>What an adventure level gives when it is won.</summary>
    public IReadOnlyList<TransactionReward> Rewards => File.Rewards;

    public Sprite LevelPreview => LevelPreviews.SpriteOf(this);

    /// <summary>The arena with its walls and fixed elements, in the colour of the world it is played in.</summary>
    public Template LevelPrefab(Color color) => () => ArenaTemplate.Build(File, color);

    public int CompareTo(Level_SO? other) => other is null ? 1 : ID - other.ID;

    public override string ToString() => Name;
}

public class AdventureLevel_SO(int id, string name, Func<LevelFile> read) : Level_SO(id, name, read)
{
    public override LevelType Type => LevelType.Adventure;

    /// <summary>In seconds. At 0 the level has no time star.</summary>
    public float TimeForStar => File.Stars.Time;

    /// <summary>At 0 the level has no score star.</summary>
    public int ScoreForStar => File.Stars.Score;

    public IReadOnlyList<EnemyWave> EnemyWaves => field ??= [.. File.Waves.Select(spawns => new EnemyWave(spawns))];
}

public sealed class BossLevel_SO(int id, string name, Func<LevelFile> read) : AdventureLevel_SO(id, name, read)
{
    public override LevelType Type => LevelType.Boss;

    public SongWithIntro BossSong => SongWithIntro.Named(File.Song);
}

public sealed class ArcadeLevel_SO(int id, string name, Func<LevelFile> read) : Level_SO(id, name, read)
{
    public override LevelType Type => LevelType.Arcade;

    public IReadOnlyList<ArcadeEnemySpawn> ListAvailableEnemySpawn => File.Spawns;

    public IReadOnlyList<Vector2> ListAvailableCollectibleSpawn => File.Pickups;
}
