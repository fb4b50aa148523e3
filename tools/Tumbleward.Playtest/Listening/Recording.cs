using System.Runtime.InteropServices;
using Tumbleward.Content.Sounds;
using Tumbleward.Engine.Audio;
using Tumbleward.Playtest.Driver;
using Tumbleward.Playtest.Play;

namespace Tumbleward.Playtest.Listening;

/// <summary>
/// What the mixer sends to the speaker while the bot plays from a new save, frame by frame on the stepped clock: the
/// first battle up to its victory, its chest and what follows until the menu, and a while of the menu.
/// </summary>
public sealed class Recording
{
    private const int FramesPerStep = (int)(Mixer.SampleRate * GameDriver.FrameSeconds);
    private const float MenuSeconds = 30;

    private readonly List<short> samples = [];
    private readonly List<(string Name, int Start)> parts = [];

    /// <summary>The parts in the order they were heard: "battle", "levelEnd" and "menu".</summary>
    public IReadOnlyList<(string Name, int Start)> Parts => parts;

    /// <summary>Frames, left and right in turn.</summary>
    public ReadOnlySpan<short> Samples => CollectionsMarshal.AsSpan(samples);

    /// <param name="menuSeconds">How long the menu is listened to.</param>
    /// <param name="mixer">What is listened to; unless given, one that makes every clip afresh and keeps it in memory.</param>
    public static Recording Make(float menuSeconds = MenuSeconds, Mixer? mixer = null)
    {
        mixer ??= new Mixer();
        // The offline ear does not wait for the game, so the studio must be ahead of it.
        Task.WaitAll([.. AllClips().Select(mixer.Prepare)]);

        var recording = new Recording();
        var step = new short[FramesPerStep * Mixer.Channels];
        using var game = new GameDriver(mixer: mixer, startsFirstBattle: true);
        game.Stepped += () =>
        {
            mixer.Read(step);
            recording.samples.AddRange(step);
        };

        recording.Begin("battle");
        foreach (var _ in new Bot(game).Play(lastLevel: 1))
            recording.Begin("levelEnd");
        recording.Begin("menu");
        game.Run(menuSeconds);
        game.Runtime.Exit();
        return recording;
    }

    /// <summary>Each part's samples, as fractions of full scale.</summary>
    public float[] PartSamples(string name)
    {
        int index = parts.FindIndex(part => part.Name == name);
        int end = index + 1 < parts.Count ? parts[index + 1].Start : samples.Count;
        return [.. Samples[parts[index].Start..end].ToArray().Select(sample => sample / 32768f)];
    }

    private void Begin(string name)
    {
        if (parts.Count > 0 && parts[^1].Name == name)
            return;
        parts.Add((name, samples.Count));
    }

    private static IEnumerable<AudioClip> AllClips() =>
        [
            MenuMusic.Song,
            GameMusic.Song,
            ReviveMusic.Song,
            .. SoundEffects.All.Select(effect => effect.Clip).OfType<AudioClip>(),
            .. WheelSounds.Open,
            .. WheelSounds.Push,
            .. WheelSounds.Ticks,
            .. WheelSounds.Tune,
            .. WheelSounds.Stop,
            .. WheelSounds.Reward,
        ];
}
