using Tumbleward.Engine.Rendering;

namespace Tumbleward.Infrastructure.Pooling;

/// <summary>Sends a finished effect back to its pool, or destroys it when it has none.</summary>
public sealed class PooledVFX : Component
{
    public Pool<ParticleEmitter>? Pool { get; set; }

    public void SetPool(Pool<ParticleEmitter>? pool) => Pool = pool;

    protected override void OnEffectStopped()
    {
        var home = Pool;
        Pool = null;
        if (home is null)
            SceneObject.Destroy();
        else
            home.Release(SceneObject.Get<ParticleEmitter>());
    }
}
