using Tumbleward.Infrastructure.Pooling;

namespace Tumbleward.Battle.Projectiles;

/// <summary>The arena's pools of shots.</summary>
public sealed class ProjectilePoolManager : PoolManagerBase<Projectile>;
