namespace Vorlax.Enemies;

/// <summary>A floor switch that the puck lights by passing over it.</summary>
public sealed class BlinkerSwitch : Component
{
    public const float Radius = 0.7f;

    private const float FlashTime = 0.5f;

    private float _changedAt = float.NegativeInfinity;

    public GameEvent OnSwitchOn { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;
            (field, _changedAt) = (value, Time.Now);
            if (value)
                OnSwitchOn.Invoke();
        }
    }

    /// <summary>The share of their time that the lit switches have left; null when they stay lit.</summary>
    public float? TimeLeft { get; set; }

    /// <summary>Falls from 1 to 0 after it is lit or put out.</summary>
    public float Flash => Maths.Clamp01(1 - (Time.Now - _changedAt) / FlashTime);

    public static SceneObject Build(Vector2 place) => new("Switch")
    {
        Transform = { LocalPosition = place.OnPlane() },
        Components =
        {
            new CircleCollider(Radius) { IsTrigger = true },
            new BlinkerSwitch().As(out var floorSwitch),
            new SwitchLook(floorSwitch) { Order = DrawOrder.FloorMarks - 1 },
        },
    };

    protected override void OnTriggerEnter(Collider other) => IsOn |= other.Tag == Tags.Player;
}
