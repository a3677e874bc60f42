namespace Vorlax.Engine.UI;

public enum Direction
{
    Up,
    Down,
    Left,
    Right,
}

public static class DirectionExtensions
{
    extension(Direction direction)
    {
        /// <summary>0 for x, 1 for y.</summary>
        public int Axis => direction is Direction.Left or Direction.Right ? 0 : 1;

        /// <summary>1 where the coordinate grows, which is to the right and downwards; else -1.</summary>
        public int Sign => direction is Direction.Right or Direction.Down ? 1 : -1;
    }
}
