/*
 * Makes the particle recipes that worlds use as weather. Falling and Rising each start from the
 * same drifting base and override what differs, chiefly the sign of gravity, so a change to the
 * base reaches both.
 */
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Worlds;

/// <summary>What drifts over a world's battlefield.</summary>
public static class Weather
{
    /// <summary>
    /// Stops are shares of a particle's life: one that lives 5 fades in over the first 1 and out
    /// over the last 1.5, so none pops in or out.
    /// </summary>
    public static Gradient FadeInAndOut { get; } =
        new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Leaves and snow: they turn as they sink.</summary>
    public static ParticleRecipe Falling(Sprite sprite, int color, float rate) =>
        Drifting(sprite, color, rate) with
        {
            Gravity = 0.2f,
            Degrees = (0, 360),
            Spin = (-90, 90),
        };

    /// <summary>Embers, spores and bubbles.</summary>
    public static ParticleRecipe Rising(Sprite sprite, int color, float rate) =>
        Drifting(sprite, color, rate) with
        {
            Gravity = -0.3f,
        };

    private static ParticleRecipe Drifting(Sprite sprite, int color, float rate) =>
        new(sprite)
        {
            Rate = rate,
            Shape = ParticleShape.Ring,
            Radius = 8,
            Speed = (0.15f, 0.5f),
            Life = (3, 5),
            Size = (0.14f, 0.26f),
            Color = Color.Hex(color, 0.85f),
            ColorOverLife = FadeInAndOut,
        };
}
