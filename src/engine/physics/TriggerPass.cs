using System.Runtime.InteropServices;

namespace Vorlax.Engine;

/// <summary>
/// Finds what overlaps a trigger. The solver's own sensors skip thin triggers at speed and never see kinematic bodies.
/// Only layers that meet are compared, so a crowd whose members ignore each other costs no more than its size.
/// </summary>
internal sealed class TriggerPass(LayerMatrix matrix, ContactBook contacts)
{
    private readonly List<Entry>[] _layers =
        [.. Enumerable.Range(0, LayerMatrix.LayerCount).Select(_ => new List<Entry>())];

    /// <summary>
    /// What a comparison reads of a collider, taken once a step. A collider is compared with everything on the layers
    /// that its own meets, and reading these from the collider's objects each time would fetch them again and again
    /// in a large crowd.
    /// </summary>
    /// <param name="Reach">Holds the shape all along its way in this step.</param>
    /// <param name="Travel">How far physics carried it. A jump made by code touches nothing on the way.</param>
    private readonly record struct Entry(
        Collider Collider, Footprint Footprint, Rigidbody? Body, Rect Reach, float Travel, bool IsTrigger, int Serial);

    public void Run(List<Collider> colliders)
    {
        var used = 0;
        foreach (var collider in colliders)
        {
            var (body, footprint) = (collider.Body, collider.Footprint);
            var travel = Travel(body);
            _layers[collider.Owner.Layer].Add(
                new Entry(
                    collider, footprint, body, footprint.Bounds.Inflated(travel), travel, collider.IsTrigger,
                    collider.Serial));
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
    private static float? Sweep(in Entry mover, Footprint target)
    {
        if (mover is not { Travel: > 0, Body.Path: var path, Footprint: var shape })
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
        var first = CollectionsMarshal.AsSpan(these);
        var second = CollectionsMarshal.AsSpan(those);
        if (these == those)
        {
            for (var i = 0; i < first.Length; i++)
            {
                for (var j = i + 1; j < first.Length; j++)
                {
                    if (first[i].Reach.Overlaps(first[j].Reach))
                        Compare(first[i], first[j]);
                }
            }
            return;
        }

        // A crowd of one layer is read once, each of its members compared with all of a few on the other while it is
        // at hand. The order makes no difference: the book sorts the contacts by when they happened.
        if (second.Length > first.Length)
        {
            for (var j = 0; j < second.Length; j++)
            {
                for (var i = 0; i < first.Length; i++)
                {
                    if (first[i].Reach.Overlaps(second[j].Reach))
                        Compare(first[i], second[j]);
                }
            }
            return;
        }
        for (var i = 0; i < first.Length; i++)
        {
            for (var j = 0; j < second.Length; j++)
            {
                if (first[i].Reach.Overlaps(second[j].Reach))
                    Compare(first[i], second[j]);
            }
        }
    }

    private void Compare(in Entry one, in Entry other)
    {
        // Parts of one body never meet, and neither do two pieces of scenery.
        if (!(one.IsTrigger || other.IsTrigger) || one.Body == other.Body)
            return;

        var moment = contacts.IsOpen(Contact.KeyOf(one.Serial, other.Serial)) ? null
            : one.Travel >= other.Travel ? Sweep(one, other.Footprint)
            : Sweep(other, one.Footprint);
        if (moment is not null || one.Footprint.Overlaps(other.Footprint))
            contacts.Report(new Contact(one.Collider, other.Collider) { Moment = moment ?? 1 });
    }
}
