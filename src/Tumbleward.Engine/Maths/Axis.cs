/*
 * Names three axes, with the values X 0, Y 1 and Z 2.
 */
namespace Tumbleward.Engine.Maths;

public enum Axis
{
    X,
    Y,
    Z,
}
