/*
 * Forwards health share and colour to a BarRenderer; Enemy decides when the bar is visible.
 */
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Enemies.Display;

/// <summary>The bar over a wounded monster.</summary>
public sealed class HealthBarUI : Component
{
    public required BarRenderer Fill { get; init; }

    public Color FillColor
    {
        get => Fill.Color;
        set => Fill.Color = value;
    }

    public void SetNormalizedHp(float share) => Fill.Fill = share;
}
