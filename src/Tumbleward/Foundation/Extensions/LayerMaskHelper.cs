using Tumbleward.Engine.Physics;

namespace Tumbleward.Foundation.Extensions;

/// <summary>Masks of several layers. Numbers that are no layer are skipped.</summary>
public static class LayerMaskHelper
{
    public static int GetMask(params int[] layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        return layers
            .Where(layer => layer is >= 0 and < LayerMatrix.LayerCount)
            .Aggregate(0, (mask, layer) => mask | layer.Mask());
    }

    public static int GetMaskExcluding(params int[] layers) => ~GetMask(layers);
}
