namespace Vorlax.Engine;

/// <summary>
/// Finds what overlaps a trigger. The solver's own sensors skip thin triggers at speed and never see kinematic bodies.
/// Only layers that meet are compared, so a crowd whose members ignore each other costs no more than its size.
/// </summary>
internal sealed class TriggerPass(LayerMatrix matrix, ContactBook contacts)
{
    private readonly List<Entry>[] _layers =
        [.. Enumerable.Range(0, LayerMatrix.LayerCount).Select(_ => new List<Entry>())];

    /// <param name="Reach">Holds the shape all along its way in this step.</param>
    /// <param name="Travel">How far physics carried it. A jump made by code touches nothing on the way.</param>
    private readonly record struct Entry(Collider Collider, Rect Reach, float Travel);

    public void Run(List<Collider> colliders)
    {
        var used = 0;
        foreach (var collider in colliders)
        {
            var travel = Travel(collider.Body);
            _layers[collider.Owner.Layer].Add(new Entry(collider, collider.Bounds.Inflated(travel), travel));
            used = Math.Max(used, collider.Owner.Layer + 1);
        }

        for (var layer = 0; layer < used; layer++)
        {
            for (var other = layer; other < used; other++)
            {
                if (matrix.Meet(layer, other))
                    Compare(_layers[layer], _layers[other]);
            }
            _layers[layer].Clear();
        }
    }

    private static float Travel(Rigidbody? body)
    {
        var travel = 0f;
        for (var i = 1; i < body?.Path.Count; i++)
            travel += Vector2.Distance(body.Path[i - 1], body.Path[i]);
        return travel;
    }

    /// <summary>
    /// The share of its way after which the mover met the target, if it did. A polygon sweeps its centre.
    /// </summary>
    private static float? Sweep(Entry mover, Footprint target)
    {
        if (mover is not { Travel: > 0, Collider: { Body.Path: var path, Footprint: var shape } })
            return null;

        var offset = shape.Center - path[^1];
        if (target.OverlapsCircle(path[0] + offset, shape.Radius))
            return 0;

        var travelled = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            var length = Vector2.Distance(path[i - 1], path[i]);
            var direction = (path[i] - path[i - 1]).Normalized;
            if (target.Cast(path[i - 1] + offset, shape.Radius, direction, length, out var distance, out _))
                return (travelled + distance) / mover.Travel;
            travelled += length;
        }
        return null;
    }

    private void Compare(List<Entry> these, List<Entry> those)
    {
        for (var i = 0; i < these.Count; i++)
        {
            var one = these[i];
            for (var j = these == those ? i + 1 : 0; j < those.Count; j++)
            {
                if (one.Reach.Overlaps(those[j].Reach))
                    Compare(one, those[j]);
            }
        }
    }

    private void Compare(Entry one, Entry other)
    {
        var (a, b) = (one.Collider, other.Collider);

        // Parts of one body never meet, and neither do two pieces of scenery.
        if (!(a.IsTrigger || b.IsTrigger) || a.Body == b.Body)
            return;

        var moment = contacts.IsOpen(a, b) ? null
            : one.Travel >= other.Travel ? Sweep(one, b.Footprint)
            : Sweep(other, a.Footprint);
        if (moment is not null || a.Overlaps(b))
            contacts.Report(new Contact(a, b) { Moment = moment ?? 1 });
    }
}
