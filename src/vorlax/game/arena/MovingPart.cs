/*
 * Moves its object a step towards the current target in each update. On coming close enough it
 * picks the next target, so corners are cut by up to the arrival distance.
 */
namespace Vorlax.Game;

/// <summary>Travels along world points, back and forth or in a loop. With fewer than two it stands still.</summary>
public sealed class MovingPart(IReadOnlyList<Vector3> listPosition) : Component
{
    private const float ArrivalDistance = 0.1f;

    private int _nextValue = 1;

    public float Speed { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>
    /// Starts at 0, so a part placed on its first point heads for the second after one update.
    /// </summary>
    public int CurrentPositionTarget { get; private set; }

    protected override void Update()
    {
        if (listPosition.Count < 2)
            return;
        var target = listPosition[CurrentPositionTarget];
        Transform.Position = Vector3.MoveTowards(Transform.Position, target, Speed * Time.Delta);
        if (Vector3.Distance(Transform.Position, target) < ArrivalDistance)
            HeadForNextPoint();
    }

    private void HeadForNextPoint()
    {
        // At either end of an open path the direction turns before the step is taken. Three points
        // give the targets 0, 1, 2, 1, 0, 1; in a loop the remainder gives 0, 1, 2, 0.
        var next = CurrentPositionTarget + _nextValue;
        if (!Loop && (next < 0 || next == listPosition.Count))
            _nextValue = -_nextValue;
        CurrentPositionTarget = (CurrentPositionTarget + _nextValue) % listPosition.Count;
    }
}
