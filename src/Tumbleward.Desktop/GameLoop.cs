using System.Runtime.InteropServices;
using Tumbleward.Content;
using Tumbleward.Desktop.Platform;

namespace Tumbleward.Desktop;

/// <summary>Runs the game in a window until that is closed or the process is told to end.</summary>
internal sealed class GameLoop(Runtime runtime, Window window, Speaker? speaker)
{
    private const int MinimisedFrameRate = 10;

    private volatile bool isSignalled;
    private bool isPaused;
    private bool isReady;

    /// <summary>Whether the frame that the next drawing shows was drawn with the game loaded.</summary>
    private bool isLoadedFrameDrawn;
    private bool hasFailedToDraw;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        window.Show();
        while (!window.IsClosing && !isSignalled)
            RunFrame();
        runtime.Exit();
    }

    private void OnSignal(PosixSignalContext signal) => isSignalled = signal.Cancel = true;

    private void RunFrame()
    {
        float seconds = window.WaitForFrame(window.IsMinimised ? MinimisedFrameRate : Time.TargetFrameRate);
        window.PumpEvents(relayInput: true);
        speaker?.IsHeld = window.IsMinimised;
        if (isPaused != (window.IsMinimised || !window.HasFocus))
            runtime.SetPaused(isPaused = !isPaused);
        if (window.IsMinimised)
            return;

        runtime.Step(seconds);
        Draw();
        if (!isReady && isLoadedFrameDrawn)
        {
            isReady = true;
            Log.Info("Ready.");
        }
        isLoadedFrameDrawn = Game.HasLoaded;
    }

    /// <summary>
    /// Shows the frame drawn last time, and draws this one. A fault in drawing tends to come again each frame, so only
    /// the first is logged.
    /// </summary>
    private void Draw()
    {
        try
        {
            window.PresentChanges();
        }
        catch (Exception fault)
        {
            if (!hasFailedToDraw)
                Log.Fault(fault);
            hasFailedToDraw = true;
        }
    }
}
