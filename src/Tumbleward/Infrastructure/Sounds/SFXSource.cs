using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Infrastructure.Sounds;

/// <summary>Plays one effect, then returns to its pool.</summary>
public sealed class SFXSource : Component
{
    private const float PitchSpread = 0.1f;

    private SFXSourcePool? pool;

    public required AudioSource AudioSource { get; init; }

    public void Init(SFXSourcePool owner) => pool = owner;

    /// <param name="pan">Where it is heard, from -1 (left) to 1 (right).</param>
    public void PlaySound(SoundData sound, bool randomPitch, float pan = 0)
    {
        // A faster game makes more noise, so each effect makes less.
        float speed = Time.Scale > 0 ? Time.Scale : 1;
        AudioSource.Volume = Math.Min(1, SaveGameManager.Instance.SfxVolume / speed);
        AudioSource.Pitch = randomPitch ? Rng.Range(1 - PitchSpread, 1 + PitchSpread) : 1;
        AudioSource.Pan = pan;
        AudioSource.Clip = sound.Clip;
        AudioSource.Play();
    }

    protected override void OnFrame()
    {
        if (!AudioSource.IsPlaying)
            pool?.Release(this);
    }
}
