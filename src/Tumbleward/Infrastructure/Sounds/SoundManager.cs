using Tumbleward.Engine.Audio;
using Tumbleward.Foundation.Base;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Infrastructure.Sounds;

/// <summary>Plays the music, the effects and the haptics that go with them, as the saved settings allow.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Half the lane's width, in world units: an effect there sits as far to its side as effects go.</summary>
    private const float LaneHalfWidth = 2.5f;

    /// <summary>How far to a side an effect may sit, so that none is heard in one ear alone.</summary>
    private const float WidestPan = 0.6f;

    private readonly Dictionary<SFXType, float> sfxTimers = [];
    private float musicSetting;
    private float fade = 1;

    /// <summary>Raised for each effect that starts to sound.</summary>
    public event Action<SFXType>? Played;

    public required SFXSourcePool SfxSourcePool { get; init; }
    public required AudioSource MusicSource { get; init; }
    public required SoundData GameMusic { get; init; }
    public required SoundData MenuMusic { get; init; }
    public required SoundData ContinueMusic { get; init; }
    public required IReadOnlyList<SFXData> SfxList { get; init; }

    /// <summary>The music source's volume when the setting is at its top.</summary>
    public float MusicVolumeMax { get; init; } = 0.2f;

    public IHaptics Haptics { get; init; } = new SilentHaptics();

    private static SaveGameManager Settings => SaveGameManager.Instance;

    /// <summary>Fades over to a track, from its beginning even if it is the one that plays.</summary>
    public void PlayMusic(MusicType musicType)
    {
        Log.Info($"PlayMusic: {musicType}");
        if (TrackOf(musicType)?.Clip is not { } track)
            return;

        if (!MusicSource.IsPlaying)
        {
            StartTrack(track);
            return;
        }

        Tween.KillAll(this);
        FadeTo(0)
            .OnComplete(() =>
            {
                StartTrack(track);
                FadeTo(1);
            });
    }

    /// <summary>Where an effect that happens at <paramref name="position"/> on the field is heard, as a pan.</summary>
    public static float PanOf(Vector3 position) => WidestPan * Math.Clamp(position.X / LaneHalfWidth, -1, 1);

    /// <summary>Plays an effect after <paramref name="delay"/> seconds of game time, unless it has only just played.</summary>
    /// <param name="pan">Where it is heard, from -1 (left) to 1 (right); see <see cref="PanOf"/>.</param>
    public void PlaySFX(SFXType sfxType, float delay = 0, bool randomPitch = false, float pan = 0)
    {
        if (delay > 0)
        {
            PlayLater(sfxType, delay, randomPitch, pan);
            return;
        }
        if (GetSFXData(sfxType) is not { } effect || Time.Now < sfxTimers.GetValueOrDefault(sfxType))
            return;

        sfxTimers[sfxType] = Time.Now + effect.MinDelay;
        if (Settings.HapticsEnabled && effect.HapticType != HapticType.None)
            Haptics.Play(effect.HapticType);
        if (!Settings.SFXEnabled || effect.Clip is null)
            return;

        SfxSourcePool.Get().PlaySound(effect, randomPitch, pan);
        Played?.Invoke(sfxType);
    }

    protected override void OnStarted()
    {
        CentralBus.Subscribe<MusicChanged>(MusicSettingsChanged);
        MusicSettingsChanged(new MusicChanged(Settings.MusicEnabled, Settings.MusicVolume));
        PrepareClips();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CentralBus.Unsubscribe<MusicChanged>(MusicSettingsChanged);
    }

    private void PrepareClips()
    {
        if (Runtime.Current.Options.Mixer is not { } mixer)
            return;

        SoundData[] inOrderOfNeed = [MenuMusic, GameMusic, .. SfxList, ContinueMusic];
        foreach (var clip in inOrderOfNeed.Select(sound => sound.Clip).OfType<AudioClip>())
            mixer.Prepare(clip);
    }

    private void PlayLater(SFXType sfxType, float delay, bool randomPitch, float pan) =>
        CallAfter(delay, () => PlaySFX(sfxType, 0, randomPitch, pan));

    private SFXData? GetSFXData(SFXType sfxType)
    {
        for (int i = 0; i < SfxList.Count; i++)
        {
            if (SfxList[i].SfxType == sfxType)
                return SfxList[i];
        }
        return null;
    }

    private SoundData? TrackOf(MusicType musicType) =>
        musicType switch
        {
            MusicType.Game => GameMusic,
            MusicType.Menu => MenuMusic,
            MusicType.Revive => ContinueMusic,
            _ => null,
        };

    private void StartTrack(AudioClip track)
    {
        MusicSource.Clip = track;
        MusicSource.Play();
    }

    /// <summary>The fade is a share of the setting, so a setting that changes in mid-fade is followed.</summary>
    private Tween FadeTo(float share) =>
        Tween
            .Value(
                this,
                fade,
                share,
                FadeSeconds,
                value =>
                {
                    fade = value;
                    ApplyMusicVolume();
                }
            )
            .Unscaled();

    private void MusicSettingsChanged(MusicChanged changed)
    {
        musicSetting = changed.Activated ? changed.Volume : 0;
        ApplyMusicVolume();
    }

    private void ApplyMusicVolume() => MusicSource.Volume = MusicVolumeMax * musicSetting * fade;
}
