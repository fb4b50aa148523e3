namespace Tumbleward.Foundation.Extensions;

public static class LayerMaskExtensions
{
    /// <summary>The mask of one layer number: <c>Layers.Enemy.Mask()</c>.</summary>
    public static int Mask(this int layer) => 1 << layer;
}
