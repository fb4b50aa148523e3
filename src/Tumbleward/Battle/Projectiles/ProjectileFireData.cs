namespace Tumbleward.Battle.Projectiles;

/// <summary>A shot's place in its volley; a value, as each shot of a burst is given its own.</summary>
/// <param name="Index">From 0.</param>
/// <param name="Duration">Seconds that the volley takes.</param>
public readonly record struct ProjectileFireData(int Index = 0, int TotalProjectiles = 1, float Duration = 1)
{
    /// <summary>A shot that belongs to no volley.</summary>
    /// <remarks>A struct's bare <c>new()</c> would leave every number at 0, so the first one is named.</remarks>
    public static ProjectileFireData Single { get; } = new(Index: 0);
}
