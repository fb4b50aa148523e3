using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Content.Sounds;

/// <summary>Puts the sound manager together with its sources, tracks and effects.</summary>
public static class SoundSystem
{
    private static Template<SFXSource> EffectSource =>
        Template.Of(root => root.Add(new SFXSource { AudioSource = root.Add(new AudioSource()) }));

    public static SoundManager AddTo(SceneObject root) =>
        root.Add(
            new SoundManager
            {
                SfxSourcePool = root.AddChild("Effects", new SFXSourcePool { SfxSourceTemplate = EffectSource }),
                MusicSource = root.AddChild("Music", new AudioSource { Loop = true }),
                GameMusic = new() { Clip = GameMusic.Song },
                MenuMusic = new() { Clip = MenuMusic.Song },
                ContinueMusic = new() { Clip = ReviveMusic.Song },
                SfxList = SoundEffects.All,
            }
        );
}
