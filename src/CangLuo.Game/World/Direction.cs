namespace CangLuo.Game.World;

/// <summary>The four ways a figure can face or walk.</summary>
public enum Direction { None, Up, Down, Left, Right }

public static class Directions
{
    extension(Direction direction)
    {
        /// <summary>One unit that way; zero for no direction.</summary>
        public Vector2 Vector => direction switch
        {
            Direction.Up => Vector2.UnitY,
            Direction.Down => -Vector2.UnitY,
            Direction.Left => -Vector2.UnitX,
            Direction.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };
    }
}
