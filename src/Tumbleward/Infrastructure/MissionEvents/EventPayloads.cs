using Tumbleward.Battle.Projectiles;

namespace Tumbleward.Infrastructure.MissionEvents;

// A mission's id embeds the text of what it counts, so each of these has one that is stable and the same in every language.

public readonly record struct SerializableProjectileTypeIntPair(Projectile.Type ProjectileType, int Int)
{
    public override string ToString() => $"({ProjectileType}, {Int})";
}
