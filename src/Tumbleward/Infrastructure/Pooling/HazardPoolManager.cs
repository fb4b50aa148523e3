namespace Tumbleward.Infrastructure.Pooling;

/// <summary>
/// The arena's pools of what lies on the field for a while and hurts what walks in it, such as lava. They burn in the
/// order in which they came, so each is taken from <see cref="PoolManagerBase{T}.GetPoolOfFreshCopies"/>.
/// </summary>
public sealed class HazardPoolManager : PoolManagerBase<Component>;
