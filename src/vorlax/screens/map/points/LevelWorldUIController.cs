namespace Vorlax.Screens;

/// <summary>A level's point on the map. Its object is only active once the level is unlocked.</summary>
public class LevelWorldUIController(PointLook look) : Component
{
    private readonly LevelWorldUIController?[] _neighbours = new LevelWorldUIController?[4];

    public EventLevelSelected OnLevelSelected { get; } = new();

    public PointLook Look => look;

    public int WorldIndex { get; private set; }

    public int LevelIndex { get; private set; }

    public AdventureLevel_SO? Level { get; private set; }

    /// <summary>A latch: a point that is selected says so only once.</summary>
    public bool Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                OnLevelSelected.Invoke(LevelIndex);
        }
    }

    /// <summary>The point to which a direction leads, if any.</summary>
    public LevelWorldUIController? this[Direction direction]
    {
        get => _neighbours[(int)direction];
        set => _neighbours[(int)direction] = value;
    }

    public void Init(int worldIndex, int levelIndex, AdventureLevel_SO level, List<StarType> listUnlockedStar)
    {
        (WorldIndex, LevelIndex, Level) = (worldIndex, levelIndex, level);
        look.Beckons = !listUnlockedStar.Contains(StarType.Completed);
        foreach (var star in Enum.GetValues<StarType>())
            SetStarIcon(star, StarGoals.IsOffered(star, level), listUnlockedStar.Contains(star));
    }

    public void SetStarIcon(StarType star, bool display, bool earned) =>
        look.Stars[(int)star] = !display ? null : earned ? Star.Filled : Star.Empty;

    public void OnPointerDown()
    {
        KovraLogger.Logger.Log(nameof(OnPointerDown), $"Level {LevelIndex} selected by click");
        Selected = true;
    }
}

public sealed class EventLevelSelected : GameEvent<int>;
