using System.Runtime.InteropServices;
using Tumbleward.Content;
using Tumbleward.Desktop.Platform;

namespace Tumbleward.Desktop;

/// <summary>Runs the game in a window until that is closed or the process is told to end.</summary>
/// <param name="askedSize">The size that the command line asked for, which wins over the one kept from last time.</param>
/// <param name="settle">
/// What the launch leaves to do behind the game once the screens' rehearsal is over, run on a worker. The log says when
/// it is done.
/// </param>
internal sealed class GameLoop(Runtime runtime, Window window, Speaker? speaker, PixelSize? askedSize, Action settle)
{
    private const int MinimisedFrameRate = 10;

    /// <summary>Far more frames than the loader takes to bring in the game.</summary>
    private const int MostHurriedFrames = 60;

    private readonly YoungCollector young = new();
    private readonly FrameSchedule schedule = new(Time.TargetFrameRate, window.MotionFrameRate);

    private volatile bool isSignalled;
    private bool isPaused;
    private bool isReady;
    private int hurriedFrames;
    private bool hasFailedToDraw;

    /// <summary>How long after the last frame began the next is due, in seconds, as the schedule last said.</summary>
    private float nextFrame;

    /// <summary>The screens' rehearsal while it runs.</summary>
    private Task? rehearsal;

    /// <summary>What the launch left to do behind the game, while it runs.</summary>
    private Task? settling;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        // Where the window goes is told apart from its frame only once it is on the screen, and only as a window: one
        // placed while it fills the screen comes back lower by its title bar when it leaves full screen.
        var placement = StartingPlacement();
        window.Place(placement with { IsFullScreen = false });
        window.Show();
        window.Place(placement);
        while (!window.IsClosing && !isSignalled)
            RunFrame();
        window.Placement.Keep();
        runtime.Exit();
    }

    /// <summary>As the window was last left, on the screens there are now; or as asked, or as opened.</summary>
    private WindowPlacement StartingPlacement()
    {
        var opened = window.Placement;
        var placement = WindowPlacement.Kept() ?? WindowPlacement.Centred(opened.Size, Window.Screens.FirstOrDefault());
        if (askedSize is { } size)
            placement = placement with { Size = size, IsFullScreen = false };
        return placement.FitTo(Window.Screens);
    }

    private void OnSignal(PosixSignalContext signal) => isSignalled = signal.Cancel = true;

    private void RunFrame()
    {
        float seconds = NextFrame();
        bool tookEvents = window.PumpEvents(relayInput: true);
        window.Placement.Keep();
        speaker?.IsHeld = window.IsMinimised;
        if (isPaused != (window.IsMinimised || !window.HasFocus))
            runtime.SetPaused(isPaused = !isPaused);
        if (window.IsMinimised)
            return;

        runtime.Step(seconds);
        // The first frame with the game loaded is shown at once, rather than at the next frame as the others are, and
        // whoever watches the log is told.
        bool isFirstLoaded = !isReady && Game.HasLoaded;
        if (isFirstLoaded)
            ScreenRehearsal.HoldOffCollections();
        bool changed = Draw(showsAtOnce: isFirstLoaded, isQuiet: schedule.IsQuiet && !tookEvents);
        nextFrame = schedule.Next(Time.RealNow, tookEvents || runtime.IsTweening, changed);
        if (isFirstLoaded)
        {
            isReady = true;
            Log.Milestone("Ready.");
            window.ReadArtAhead();
            rehearsal = ScreenRehearsal.Start(runtime.Options.DeviceLanguage);
        }
        if (rehearsal is { IsCompleted: true } done)
            NoteRehearsal(done);
        if (settling is { IsCompleted: true } settled)
            NoteSettled(settled);
        young.AfterFrame();
        window.UseTimeBeforeFrame(Time.TargetFrameRate);
    }

    /// <summary>
    /// A rehearsal that stops early costs only the first frames of the screens it did not reach, which the game then
    /// builds as it shows them; the log says why, for whoever looks into slow first frames. Either way the log says at
    /// once that it is over, since from then on the game does no more than what is on the screen.
    /// </summary>
    private void NoteRehearsal(Task done)
    {
        rehearsal = null;
        ScreenRehearsal.CloseUp();
        if (done.Exception?.InnerException is { } failure)
            Log.Milestone($"The screens' rehearsal stopped early: {failure.GetType().Name}: {failure.Message}");
        else
            Log.Milestone("The screens' rehearsal is over.");
        settling = Task.Run(settle);
    }

    private void NoteSettled(Task done)
    {
        settling = null;
        if (done.Exception?.InnerException is { } failure)
            Log.Milestone($"The launch could not settle: {failure.GetType().Name}: {failure.Message}");
        else
            Log.Milestone("The launch is settled.");
    }

    /// <summary>
    /// Waits for the next frame, but not while the loader shows: the game's scene comes in a step a frame, and those
    /// frames follow one another as fast as they are made, so that the menu is not kept waiting for the display's pace.
    /// A load that never ends is paced again after a while.
    /// </summary>
    private float NextFrame()
    {
        if (window.IsMinimised)
            return window.WaitForFrame(MinimisedFrameRate);
        if (!isReady && hurriedFrames < MostHurriedFrames)
        {
            hurriedFrames++;
            return window.HurryFrame();
        }
        return schedule.IsQuiet ? window.WaitForFrameOrEvent(nextFrame) : window.WaitForFrame(Time.TargetFrameRate);
    }

    /// <summary>
    /// Shows the frame drawn last time, and draws this one, which is shown at the next frame unless asked to be shown
    /// at once, and answers whether it differed. A fault in drawing tends to come again each frame, so only the first
    /// is logged.
    /// </summary>
    /// <param name="isQuiet">Whether the frame came at a pose of a quiet screen, with nothing done by the player.</param>
    private bool Draw(bool showsAtOnce, bool isQuiet)
    {
        try
        {
            bool changed = window.PresentChanges(isQuiet);
            if (showsAtOnce)
                window.ShowDrawing();
            return changed;
        }
        catch (Exception fault)
        {
            if (!hasFailedToDraw)
                Log.Fault(fault);
            hasFailedToDraw = true;
            return true;
        }
    }
}
