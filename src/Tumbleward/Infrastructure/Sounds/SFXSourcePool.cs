/*
 * Recycles effect sources: SoundManager takes one with Get for each effect, and the source
 * releases itself in its frame update once its audio has stopped.
 */
namespace Tumbleward.Infrastructure.Sounds;

/// <summary>Hands out a source for each effect that sounds, so that effects can overlap.</summary>
public sealed class SFXSourcePool : Component
{
    private const int MaxIdle = 20;

    private readonly ObjectPool<SFXSource> pool;

    public SFXSourcePool() =>
        pool = new(CreateSource)
        {
            MaxIdle = MaxIdle,
            OnGet = source => source.SetActive(true),
            OnRelease = source => source.SetActive(false),
            OnDestroy = source => source.SceneObject.Destroy(),
        };

    public required ITemplate<SFXSource> SfxSourceTemplate { get; init; }

    public SFXSource Get() => pool.Get();

    public void Release(SFXSource source) => pool.Release(source);

    private SFXSource CreateSource()
    {
        var source = SfxSourceTemplate.Instantiate(SceneObject);
        // Gives the source its way back; without an owner its release does nothing and it would
        // stay active after its sound.
        source.Init(this);
        return source;
    }
}
