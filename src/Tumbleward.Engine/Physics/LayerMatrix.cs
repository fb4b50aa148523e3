namespace Tumbleward.Engine.Physics;

/// <summary>Which layers touch which. To begin with, all touch all. A mask has bit n set for layer n.</summary>
public static class LayerMatrix
{
    public const int LayerCount = 32;

    /// <summary>A mask of all layers.</summary>
    public const int Everything = ~0;

    /// <summary>Lets nothing touch anything, ready for <see cref="Connect"/>.</summary>
    public static void Clear() => Array.Clear(PhysicsWorld.Current.LayerMasks);

    /// <summary>Lets a layer touch each of the others, and them it.</summary>
    public static void Connect(int layer, params ReadOnlySpan<int> others)
    {
        int[] masks = PhysicsWorld.Current.LayerMasks;
        foreach (int other in others)
        {
            masks[layer] |= 1 << other;
            masks[other] |= 1 << layer;
        }
    }
}
