using Vorlax.Engine.UI;

namespace KovraGames.SDK.UI;

/// <summary>Cycles an image through its frames, in real time.</summary>
public sealed class SpriteSheetPlayer(Image displayer) : Component
{
    private IReadOnlyList<Sprite> _sprites = [];
    private int _spriteIndex;
    private Routine? _gifCoroutine;

    public bool StartOnEnable { get; init; }

    public float DelayS { get; init; } = 0.1f;

    public IReadOnlyList<Sprite> Sprites
    {
        get => _sprites;
        init => _sprites = value;
    }

    public void StartGif()
    {
        StopGif();
        if (!IsRunning || _sprites.Count == 0)
            return;
        _spriteIndex = 0;
        _gifCoroutine = StartRoutine(Cycle());
    }

    public void StopGif()
    {
        _gifCoroutine?.Stop();
        _gifCoroutine = null;
    }

    public void LoadGifSprites(IReadOnlyList<Sprite> newSprites, bool autoStart)
    {
        (_sprites, _spriteIndex) = (newSprites, 0);
        if (autoStart)
            StartGif();
    }

    protected override void OnEnable()
    {
        if (StartOnEnable)
            StartGif();
    }

    protected override void OnDisable() => StopGif();

    private IEnumerable<Wait> Cycle()
    {
        while (_sprites.Count > 0)
        {
            displayer.Sprite = _sprites[_spriteIndex];
            _spriteIndex = (_spriteIndex + 1) % _sprites.Count;
            yield return Wait.RealSeconds(DelayS);
        }
    }
}
