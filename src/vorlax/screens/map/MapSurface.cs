namespace Vorlax.Screens;

/// <summary>
/// The map as one control among the screen's. It takes the pointer to the points and, while it has the focus, the
/// directions to the selector.
/// </summary>
public sealed class MapSurface : Control
{
    /// <summary>Generous, for a finger, and less than half the way between two points.</summary>
    private const float Reach = 0.95f;

    private readonly WorldsController _map;
    private readonly SceneObject _selectorLook;
    private LevelWorldUIController? _hovered;

    public MapSurface(WorldsController map) : base("Map")
    {
        (_map, _selectorLook) = (map, map.GamepadController.Owner.Children[0]);
        Components.Add(new Ticker(ShowAttention));
    }

    /// <summary>Raised when a point has been picked with the selector.</summary>
    public GameEvent Picked { get; } = new();

    public override void OnPointerDown(Pointer pointer) => PointAt(pointer.Position)?.OnPointerDown();

    // The selector must not stay on a point that the play button would not start.
    public override void OnDeselect()
    {
        base.OnDeselect();
        _map.GamepadController.CurrentLevelPointSelected = _map.CurrentLevelWorldUIController;
    }

    protected override bool OnMove(Direction direction) => _map.GamepadController.OnDirection(direction);

    protected override void OnSubmit()
    {
        _map.GamepadController.OnLevelSelect();
        Picked.Invoke();
    }

    private void ShowAttention()
    {
        _selectorLook.Active = IsFocused;
        var hovered = EventSystem.Mouse.Hovered == this ? PointAt(EventSystem.Mouse.Position) : null;
        if (hovered == _hovered)
            return;
        _hovered?.Look.Hovered = false;
        (_hovered = hovered)?.Look.Hovered = true;
        if (hovered is not null)
            UiSound.Play(UiSound.Hover);
    }

    /// <summary>Only of the current world: another one's may be passing by.</summary>
    private LevelWorldUIController? PointAt(Vector2 screenPoint)
    {
        var place = _map.Camera.ScreenToWorld(screenPoint);
        for (var index = 0; index <= WorldsController.BONUS_LEVEL_INDEX; index++)
        {
            if (_map.CurrentWorldUIController.GetLevelPoint(index) is { IsRunning: true } point
                && Vector3.Distance(point.Transform.Position, place) < Reach)
                return point;
        }
        return null;
    }
}
