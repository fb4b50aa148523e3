namespace Tumbleward.Content.Monsters;

/// <summary>How much room a monster takes, and how it carries itself.</summary>
/// <param name="Size">The width of its picture, in world units.</param>
/// <param name="StrideSeconds">One cycle of its walk.</param>
/// <param name="AttackSeconds">From one blow at the castle to the next.</param>
public sealed record Physique(float Size, float Mass, float StrideSeconds, float AttackSeconds)
{
    public static Physique Weak { get; } = new(Size: 1.02f, Mass: 0.55f, StrideSeconds: 0.55f, AttackSeconds: 1.1f);
    public static Physique Regular { get; } = new(Size: 1.13f, Mass: 0.75f, StrideSeconds: 0.7f, AttackSeconds: 1.2f);
    public static Physique Tank { get; } = new(Size: 1.42f, Mass: 1.5f, StrideSeconds: 1, AttackSeconds: 1.7f);
    public static Physique Fast { get; } = new(Size: 1.08f, Mass: 0.6f, StrideSeconds: 0.38f, AttackSeconds: 0.9f);
    public static Physique Miniboss { get; } = new(Size: 2.05f, Mass: 2, StrideSeconds: 1.15f, AttackSeconds: 2);

    /// <summary>Slimmer than the picture, so that a crowd overlaps a little.</summary>
    public float Radius => Size * 0.288f;
}
