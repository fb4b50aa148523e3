namespace Tumbleward.Battle.Projectiles;

/// <summary>A shot's place in its volley.</summary>
/// <param name="Index">From 0.</param>
/// <param name="Duration">Seconds that the volley takes.</param>
public sealed record ProjectileFireData(int Index = 0, int TotalProjectiles = 1, float Duration = 1)
{
    /// <summary>A shot that belongs to no volley.</summary>
    public static ProjectileFireData Single { get; } = new();
}
