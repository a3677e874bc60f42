namespace Vorlax.Data;

// PENDING(data)
public sealed class LevelStats(int key)
{
    public int LevelIndex { get; set; } = key;

    public bool Completed { get; set; }

    public bool Failed { get; set; }

    public bool Quit { get; set; }

    public bool Retry { get; set; }

    public float Duration { get; set; }

    public List<PlayerHitDetails> PlayerHitDetailList { get; set; } = [];

    public List<int> PowerUsed { get; set; } = [];

    public int PressLeftMagnet { get; set; }

    public int PressRightMagnet { get; set; }
}
