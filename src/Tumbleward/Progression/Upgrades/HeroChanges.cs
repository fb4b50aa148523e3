using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Upgrades;

/// <summary>A face of the die before and after an upgrade.</summary>
public readonly record struct SideChange(SideInstance CurrentSide, SideInstance NextSide)
{
    public bool HasActualChange => GetValueDelta() != 0 || CurrentSide.Projectile != NextSide.Projectile;

    public int GetValueDelta() => NextSide.Value - CurrentSide.Value;

    // Plain loops here and below: these run once when a card is shown, and queries over this struct would each be
    // compiled on the game's thread the first time a level-up opens.
    internal static List<SideChange> Between(HeroInstance current, HeroInstance next)
    {
        int count = Math.Min(current.Sides.Count, next.Sides.Count);
        var changes = new List<SideChange>(count);
        for (int side = 0; side < count; side++)
            changes.Add(new SideChange(current.Sides[side], next.Sides[side]));
        return changes;
    }

    /// <summary>The indices of the faces whose change is real, in order.</summary>
    /// <param name="changes">A list rather than an interface, whose members are then compiled ahead with the game.</param>
    public static List<int> ActualChangeIndices(List<SideChange> changes)
    {
        var sides = new List<int>();
        for (int side = 0; side < changes.Count; side++)
            if (changes[side].HasActualChange)
                sides.Add(side);
        return sides;
    }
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
