using Tumbleward.Infrastructure.Pooling;

namespace Tumbleward.Battle.Enemies;

/// <summary>The arena's pools of monsters.</summary>
public sealed class EnemyPoolManager : PoolManagerBase<Enemy>;
