/*
 * Checks how long BusyScreen puts off the next look at a screen: the wait doubles with each busy
 * look up to a ceiling, and a calm look or a tap cuts it short.
 */
using Tumbleward.Desktop.Graphics;

namespace Tumbleward.Tests;

public sealed class BusyScreenTests
{
    [Fact]
    public void A_screen_that_stays_busy_is_looked_at_less_and_less_often_and_a_calm_look_starts_over()
    {
        var busy = new BusyScreen();
        Assert.True(busy.IsToBeLooked());
        int[] waits = [.. Enumerable.Range(0, 5).Select(_ => FramesUntilLook(busy, foundBusy: true))];

        // Doubles from 30 and stays at 240, where the next step would be 480.
        Assert.Equal([30, 60, 120, 240, 240], waits);

        busy.FoundCalm();
        Assert.Equal(BusyScreen.FirstWait, FramesUntilLook(busy, foundBusy: true));
    }

    [Fact]
    public void A_tap_on_a_busy_screen_has_the_next_frame_looked_at()
    {
        var busy = new BusyScreen();
        busy.FoundBusy();
        busy.FoundBusy();
        Assert.False(busy.IsToBeLooked());

        busy.NoteTap();

        Assert.True(busy.IsToBeLooked());
        // Asking does not use up the tap; the answer stays true while no look is reported.
        Assert.True(busy.IsToBeLooked());
    }

    /// <summary>Answers how many frames go unlooked at after a look.</summary>
    private static int FramesUntilLook(BusyScreen busy, bool foundBusy)
    {
        if (foundBusy)
            busy.FoundBusy();
        int frames = 0;
        // Each question stands for one frame, so asking is what makes the wait run down.
        while (!busy.IsToBeLooked())
            frames++;
        return frames;
    }
}
