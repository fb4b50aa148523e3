/*
 * Names four directions and tells whether two are opposites. The order of the pair does not
 * matter, and a direction is not its own opposite.
 */
namespace Tumbleward.Foundation.Extensions;

public enum Direction
{
    Up,
    Down,
    Left,
    Right,
}

public static class DirectionHelper
{
    public static bool IsOpposite(this Direction a, Direction b) =>
        (a, b)
            is
                (Direction.Up, Direction.Down)
                or
                (Direction.Down, Direction.Up)
                or
                (Direction.Left, Direction.Right)
                or
                (Direction.Right, Direction.Left);
}
