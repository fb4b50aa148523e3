using Tumbleward.Battle.Projectiles;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Infrastructure.MissionEvents;

// A mission's id embeds the text of what it counts, so each of these has one that is stable and the same in every language.

public readonly record struct SerializableProjectileTypeIntPair(Projectile.Type ProjectileType, int Int)
{
    public override string ToString() => $"({ProjectileType}, {Int})";
}

public readonly record struct SerializableHeroConfigProjectileTypeTuple(
    HeroConfig HeroConfig,
    Projectile.Type ProjectileType
)
{
    public override string ToString() => $"(\"{HeroConfig.Id}\", {ProjectileType})";
}

public readonly record struct SerializableHeroConfigProjectileTypeIntTrio(
    HeroConfig HeroConfig,
    Projectile.Type ProjectileType,
    int Int
)
{
    public override string ToString() => $"(\"{HeroConfig.Id}\", {ProjectileType}, {Int})";
}

public readonly record struct SerializableHeroConfigArray(HeroConfig[] HeroConfigs)
{
    public override string ToString() => $"[{string.Join(", ", (HeroConfigs ?? []).Select(hero => $"\"{hero.Id}\""))}]";
}
