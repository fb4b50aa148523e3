/*
 * Pins how the sound manager obeys the saved settings and the time scale. The constructor spawns
 * the save manager before the sound system, records played effects through the Played event and
 * steps once. Tests then change the save or Time.Scale, ask for sounds, and read the pooled audio
 * sources, the music source or the haptics.
 */
using Tumbleward.Content.Sounds;
using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Tests.Infrastructure;

public sealed class SoundManagerTests : RuntimeTest
{
    private readonly SaveGameManager save;
    private readonly SoundManager sound;
    private readonly List<SFXType> played = [];

    public SoundManagerTests()
    {
        save = Spawn(new SaveGameManager());
        sound = SoundSystem.AddTo(Scenes.TopLevel.AddChild("Sound"));
        sound.Played += played.Add;
        Step();
    }

    private List<AudioSource> Sounding => sound.SfxSourcePool.SceneObject.FindAllInChildren<AudioSource>();

    [Fact]
    public void An_effect_is_dropped_inside_its_gap_and_its_source_returns_without_a_device()
    {
        // Of requests due at 0, 0.1 and 0.25 seconds, two count as played, so one is swallowed by
        // the gap between equal effects.
        sound.PlaySFX(SFXType.GearEquip);
        sound.PlaySFX(SFXType.GearEquip, delay: 0.1f);
        sound.PlaySFX(SFXType.GearEquip, delay: 0.25f);
        Run(1);

        Assert.Equal(2, played.Count);
        Assert.Empty(Sounding);
    }

    /// <summary>
    /// Double speed halves the saved 0.6 to 0.3, while a paused game keeps the full volume.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(1, 0.6f)]
    [InlineData(2, 0.3f)]
    public void Effects_follow_their_volume_at_every_speed(float timeScale, float volume)
    {
        (save.SfxVolume, Time.Scale) = (0.6f, timeScale);
        sound.PlaySFX(SFXType.Win);

        Assert.Equal(volume, Assert.Single(Sounding).Volume);
    }

    [Fact]
    public void With_effects_off_the_haptics_still_play()
    {
        save.SFXEnabled = false;
        sound.PlaySFX(SFXType.Win);
        // Lose must leave no haptic, so LastPlayed still holds the Success from Win.
        save.HapticsEnabled = false;
        sound.PlaySFX(SFXType.Lose);

        Assert.Empty(played);
        Assert.Equal(HapticType.Success, Assert.IsType<SilentHaptics>(sound.Haptics).LastPlayed);
    }

    [Fact]
    public void Music_fades_over_while_paused_and_obeys_a_switch_thrown_in_mid_fade()
    {
        (save.MusicVolume, Time.Scale) = (0.5f, 0);
        sound.PlayMusic(MusicType.Game);
        // Time.Scale is 0 here, so the fade has to run on unscaled time.
        sound.PlayMusic(MusicType.Menu);
        Run(0.4f);
        Assert.Same(sound.GameMusic.Clip, sound.MusicSource.Clip);
        Assert.InRange(sound.MusicSource.Volume, 0, 0.02f);

        Run(0.3f);
        save.MusicEnabled = false;
        Run(1);
        Assert.Same(sound.MenuMusic.Clip, sound.MusicSource.Clip);
        Assert.Equal(0, sound.MusicSource.Volume);

        save.MusicEnabled = true;
        // No step lies between the switch and this check, so the volume must return at once.
        Assert.Equal(0.1f, sound.MusicSource.Volume, 4);
    }
}
