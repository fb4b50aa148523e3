using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Visuals;

/// <summary>The ingredients of battle effects, sized for an effect about one unit across. Vary them with <c>with</c>.</summary>
public static class Particles
{
    private static readonly Between AnyTurn = (0, 360);
    private static readonly Curve PopAndShrink = Curve.Eased((0, 0.5f), (0.25f, 1), (1, 0));
    private static readonly Gradient Solid = new((0, Color.White), (1, Color.White));

    public static Color Dust => Color.Hex(0xfff6e3);

    /// <summary>One jagged flash.</summary>
    public static ParticleRecipe Flash(Color color, float size = 0.9f) =>
        new("fx/burst")
        {
            Burst = 1,
            Life = 0.2f,
            Size = size,
            SizeOverLife = PopAndShrink,
            Degrees = AnyTurn,
            Color = color,
            ColorOverLife = Solid,
        };

    /// <summary>One soft light.</summary>
    public static ParticleRecipe Glow(Color color, float size = 1.6f) =>
        new("fx/glow")
        {
            Burst = 1,
            Life = 0.25f,
            Size = size,
            EndScale = 1.3f,
            Color = color,
        };

    /// <summary>Glints that fly out and shrink away.</summary>
    public static ParticleRecipe Sparks(Color color, int count = 6, Sprite? sprite = null) =>
        new(sprite ?? "fx/spark")
        {
            Burst = count,
            Shape = ParticleShape.Circle,
            Life = (0.25f, 0.4f),
            Speed = (2.5f, 5),
            Drag = 6,
            Size = (0.2f, 0.34f),
            SizeOverLife = PopAndShrink,
            Spin = (-200, 200),
            Color = color,
            ColorOverLife = Solid,
        };

    /// <summary>Round clouds that billow out and shrink away.</summary>
    public static ParticleRecipe Puffs(Color color, int count = 7) =>
        new("fx/puff")
        {
            Burst = count,
            Shape = ParticleShape.Circle,
            Radius = 0.15f,
            Life = (0.35f, 0.55f),
            Speed = (1.2f, 2.6f),
            Drag = 5,
            Gravity = -1.5f,
            Size = (0.42f, 0.66f),
            SizeOverLife = PopAndShrink,
            Degrees = AnyTurn,
            Spin = (-90, 90),
            Color = color,
            ColorOverLife = Solid,
        };

    /// <summary>Pieces that are thrown up and tumble down: shards, drops, leaves, feathers.</summary>
    public static ParticleRecipe Debris(Sprite sprite, Color color, int count = 7) =>
        new(sprite)
        {
            Burst = count,
            Shape = ParticleShape.Cone,
            Spread = 60,
            Life = (0.4f, 0.6f),
            Speed = (2.2f, 4.2f),
            Gravity = 13,
            Size = (0.16f, 0.3f),
            EndScale = 0.6f,
            Degrees = AnyTurn,
            Spin = (-400, 400),
            Color = color,
        };

    /// <summary>A ring that spreads over the ground to a radius.</summary>
    public static ParticleRecipe Shockwave(Color color, float radius = 0.6f) =>
        new("fx/ring")
        {
            Burst = 1,
            Life = 0.32f,
            Size = radius / 2,
            EndScale = 4,
            Facing = Facing.Ground,
            Color = color,
            ColorOverLife = new((0.3f, Color.White), (1, Color.White.WithAlpha(0))),
        };

    /// <summary>A steady trickle that is left behind and drifts up, until its emitter stops.</summary>
    public static ParticleRecipe Wisps(Sprite sprite, Color color, float rate = 20, float size = 0.25f) =>
        new(sprite)
        {
            Rate = rate,
            Radius = 0.12f,
            Life = (0.3f, 0.5f),
            Speed = (0.1f, 0.5f),
            Gravity = -2,
            Size = (size * 0.7f, size),
            SizeOverLife = PopAndShrink,
            Color = color,
        };
}
