using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Upgrades;

/// <summary>A face of the die before and after an upgrade.</summary>
public readonly record struct SideChange(SideInstance CurrentSide, SideInstance NextSide)
{
    public bool HasActualChange => GetValueDelta() != 0 || CurrentSide.Projectile != NextSide.Projectile;

    public int GetValueDelta() => NextSide.Value - CurrentSide.Value;

    internal static List<SideChange> Between(HeroInstance current, HeroInstance next) =>
        [.. current.Sides.Zip(next.Sides, (before, after) => new SideChange(before, after))];
}

/// <summary>A stat before and after an upgrade.</summary>
public readonly record struct AbilityChange(float CurrentValue, float NextValue, string UpgradeText)
{
    public bool Active => CurrentValue != NextValue;

    public float GetDelta() => NextValue - CurrentValue;
}

/// <summary>The skill for one kind of shot before and after an upgrade.</summary>
public readonly record struct ProjectileChange(int CurrentValue, int NextValue)
{
    public bool Active => CurrentValue != NextValue;
}
