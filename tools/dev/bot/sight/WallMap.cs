/*
 * Samples the signed distance to the walls once, on a grid of points, so that a later query costs
 * four array reads instead of a search through the colliders. The constructor fills the grid row
 * by row, DistanceAt blends the four samples around a point, and NormalAt takes the slope of
 * DistanceAt.
 */
namespace Vorlax.Dev;

/// <summary>A rough picture of the walls that never move: how far each point of a grid is from the nearest.</summary>
public sealed class WallMap
{
    private const float Cell = 0.125f;

    private readonly Vector2 _origin;
    private readonly int _columns;
    private readonly int _rows;
    private readonly float[] _distances;

    public WallMap(IReadOnlyList<Collider> walls)
    {
        var bounds = Rect.Enclosing([.. walls.SelectMany(wall => new[] { wall.Bounds.Min, wall.Bounds.Max })]);
        (_origin, _columns, _rows) = (bounds.Min, (int)(bounds.Width / Cell) + 2, (int)(bounds.Height / Cell) + 2);
        _distances = new float[_columns * _rows];
        for (var i = 0; i < _distances.Length; i++)
        {
            var point = (_origin + new Vector2(i % _columns, i / _columns) * Cell).OnPlane();
            _distances[i] = float.MaxValue;
            foreach (var wall in walls)
            {
                var distance = Vector3.Distance(point, wall.ClosestPoint(point));
                // The smallest value wins, so a wall that contains the point, being negative,
                // outranks a neighbour that is merely close.
                _distances[i] = Math.Min(_distances[i], wall.Contains(point) ? -distance : distance);
            }
        }
    }

    /// <summary>Below 0 inside a wall.</summary>
    public float DistanceAt(Vector2 point)
    {
        // With 10 columns the clamp stops at 8.99, so column + 1 is at most 9 and stays in its
        // row. A point outside the grid gets the value at its edge.
        var at = Vector2.Clamp(
            (point - _origin) / Cell, Vector2.Zero, new Vector2(_columns, _rows) - new Vector2(1.01f));
        var (column, row) = ((int)at.X, (int)at.Y);
        var i = row * _columns + column;
        return float.Lerp(
            float.Lerp(_distances[i], _distances[i + 1], at.X - column),
            float.Lerp(_distances[i + _columns], _distances[i + _columns + 1], at.X - column),
            at.Y - row);
    }

    /// <summary>The direction away from the nearest wall.</summary>
    public Vector2 NormalAt(Vector2 point)
    {
        // Distances grow towards open space, so the differences across one cell point away from
        // the wall.
        var (x, y) = (new Vector2(Cell / 2, 0), new Vector2(0, Cell / 2));
        return new Vector2(DistanceAt(point + x) - DistanceAt(point - x), DistanceAt(point + y) - DistanceAt(point - y))
            .Normalized;
    }
}
