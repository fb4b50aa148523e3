using Tumbleward.Engine.Rendering;

namespace Tumbleward.Infrastructure.Pooling;

/// <summary>The arena's pools of particle effects.</summary>
public sealed class VFXPoolManager : PoolManagerBase<ParticleEmitter>
{
    /// <summary>
    /// A crowd under fire plays a few hundred hit effects at once; a pool that kept fewer would throw away those that
    /// come back after each burst, only to build them again for the next.
    /// </summary>
    protected override int MaxIdle => 400;

    /// <summary>Plays an effect at a place. One that carries a <see cref="PooledVFX"/> comes back by itself.</summary>
    public ParticleEmitter Play(ITemplate<ParticleEmitter> template, Vector3 position, Quaternion? rotation = null)
    {
        var pool = GetPool(template);
        var effect = pool.Get();
        effect.SceneObject.SetPose(position, rotation ?? Quaternion.Identity);
        effect.SceneObject.Find<PooledVFX>()?.SetPool(pool);
        return effect;
    }
}
