namespace Tumbleward.Engine.Rendering;

/// <summary>The directions in which particles leave.</summary>
public enum ParticleShape
{
    Sphere,

    /// <summary>The upper half of a sphere.</summary>
    Dome,

    /// <summary>All round, level with the ground.</summary>
    Ring,

    /// <summary>All round, in the plane of the screen: the one for the canvas.</summary>
    Circle,

    /// <summary>Within <see cref="ParticleRecipe.Spread"/> of <see cref="ParticleRecipe.Direction"/>.</summary>
    Cone,
}

/// <summary>One kind of particle and how it is given off. Lengths are in the emitter's units, times in seconds.</summary>
public sealed record ParticleRecipe(Sprite Sprite)
{
    private static readonly Gradient FadeOut = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>How many leave at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Unless it is given, a rate goes on until the emitter is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }
    public Between Life { get; init; } = 0.5f;
    public ParticleShape Shape { get; init; }

    /// <summary>They start up to this far from the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>A cone's axis, turned with the emitter.</summary>
    public Vector3 Direction { get; init; } = Vectors.Up;

    /// <summary>From a cone's axis to its side, in degrees.</summary>
    public float Spread { get; init; } = 25;

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; less than 0 lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>What the size is multiplied by at the end; it gets there quickly at first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Multiplies the size along a life of 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>If there are any, each particle takes one of these as well.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>Multiplies the colour along a life of 0 to 1. Unless it is given, they fade toward the end.</summary>
    public Gradient ColorOverLife { get; init; } = FadeOut;

    /// <summary>The turn at birth, anticlockwise.</summary>
    public Between Degrees { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>With <see cref="Facing.Heading"/>, each points the way it flies.</summary>
    public Facing Facing { get; init; }

    public bool Additive { get; init; }

    /// <summary>Whether they move with the emitter, rather than staying where they were born.</summary>
    public bool Attached { get; init; }
}
