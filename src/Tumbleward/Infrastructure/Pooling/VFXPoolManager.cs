using Tumbleward.Engine.Rendering;

namespace Tumbleward.Infrastructure.Pooling;

/// <summary>The arena's pools of particle effects.</summary>
public sealed class VFXPoolManager : PoolManagerBase<ParticleEmitter>
{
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
