namespace Vorlax.Engine.UI;

/// <summary>A value in a range, set by pressing and dragging along the track or by left and right.</summary>
public class Slider(string? name = null) : Control(name), IDragHandler
{
    private float _value;

    /// <summary>Raised for every change, also those made by code.</summary>
    public GameEvent<float> Changed { get; } = new();

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>How many presses of a key cross the whole range.</summary>
    public int Steps { get; init; } = 20;

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set
        {
            var before = Value;
            _value = value;
            if (Value != before)
                Changed.Invoke(Value);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    /// <summary>The stretch that the handle's centre travels.</summary>
    public virtual Rect Track => Padding.Inside(LocalRect);

    public void SetWithoutNotice(float value) => _value = value;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsInteractable && TakesPressAt(FromScreen(pointer.PressPosition)))
            Fraction = Maths.InverseLerp(Track.X, Track.Right, FromScreen(pointer.Position).X);
    }

    /// <summary>False for the parts of the widget that are not the track, such as a caption.</summary>
    protected virtual bool TakesPressAt(Vector2 point) => true;

    protected internal override bool OnMove(Direction direction)
    {
        if (direction.Axis != 0)
            return false;
        Fraction = (MathF.Round(Fraction * Steps) + direction.Sign) / Steps;
        return true;
    }
}
