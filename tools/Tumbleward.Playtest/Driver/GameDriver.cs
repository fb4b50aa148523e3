using System.Runtime.CompilerServices;
using Tumbleward.Content;
using Tumbleward.Desktop.Platform;
using Tumbleward.Engine.Audio;
using Tumbleward.Engine.Storage;
using Tumbleward.Screens.Fight;

namespace Tumbleward.Playtest.Driver;

/// <summary>Runs the real game on a stepped clock. An exception anywhere in the game comes out of the step it happened in.</summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly DateTimeOffset FirstLaunch = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    private readonly RuntimeOptions options;

    /// <summary>Launches the game and waits until it has loaded.</summary>
    /// <param name="dataFolder">Where it saves; a new folder in memory when none is given.</param>
    /// <param name="startsFirstBattle">See <see cref="StartsFirstBattle"/>.</param>
    public GameDriver(
        int seed = 1,
        IDataFolder? dataFolder = null,
        string? language = null,
        bool startsFirstBattle = false,
        Mixer? mixer = null,
        int? motionFrameRate = null
    )
    {
        StartsFirstBattle = startsFirstBattle;
        options = new RuntimeOptions
        {
            Clock = Clock,
            Seed = seed,
            ThrowOnFault = true,
            DataFolder = dataFolder ?? new MemoryFolder(),
            DeviceLanguage = language,
            Mixer = mixer,
            MotionFrameRate = motionFrameRate,
            GiveBackMemory = NativeHeap.GiveBackFree,
        };
        Launch();
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Whether a launch at level 1 goes straight into the battle, as a player's does, rather than wait in the menu.</summary>
    public bool StartsFirstBattle { get; set; }

    public SteppedClock Clock { get; } = new(FirstLaunch);

    public IDataFolder DataFolder => options.DataFolder;

    public Runtime Runtime { get; private set; }

    /// <summary>The warnings and errors logged since the driver was made.</summary>
    public List<string> Complaints { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stepping?.Invoke();
            Runtime.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real seconds pass, frame by frame.</summary>
    public void Run(float seconds) => Step(Calc.CeilToInt(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void WaitUntil(
        Func<bool> condition,
        float atMostSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > atMostSeconds)
                throw new TimeoutException($"Waited {atMostSeconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Closes the game, or kills it without a last save, and launches it again <paramref name="after"/> a while.</summary>
    public void Restart(TimeSpan after = default, bool kill = false)
    {
        if (!kill)
            Runtime.Exit();
        Dispose();
        Clock.Advance(after);
        Launch();
    }

    public void Dispose()
    {
        using (Runtime)
            Runtime.ThrowIfFaulted();
    }

    [MemberNotNull(nameof(Runtime))]
    private void Launch()
    {
        Runtime = Game.Launch(options);
        FirstBattle.Current.StartsByItself = StartsFirstBattle;
        Runtime.Logged += NoteComplaint;
        WaitUntil(() => Game.HasLoaded);
    }

    private void NoteComplaint(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Complaints.Add(entry.Message);
    }
}
