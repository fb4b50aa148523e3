/*
 * Holds a pair of whole numbers that is compared by value.
 */
namespace Tumbleward.Engine.Maths;

public readonly record struct Vector2Int(int X, int Y);
