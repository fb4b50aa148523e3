using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Content.Sounds;

/// <summary>Puts the sound manager together with its sources, tracks and effects.</summary>
public static class SoundSystem
{
    private static Template<SFXSource> EffectSource =>
        Template.Of(root => root.Add(new SFXSource { AudioSource = root.Add(new AudioSource()) }));

    /// <summary>
    /// Starts making the songs that a launch begins with, the menu's and the first battle's, as soon as there is a sound
    /// device: while the game loads they get well ahead of the ear, so that the one asked for is heard at once and
    /// plays on without a break, however busy the machine is. The sound manager finds them begun.
    /// </summary>
    public static void PrepareOpening(Mixer mixer)
    {
        mixer.Prepare(MenuMusic.Song);
        mixer.Prepare(GameMusic.Song);
    }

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
