using System.Drawing;
using Tumbleward.Desktop;
using Tumbleward.Engine.Storage;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Tests;

public sealed class WindowPlacementTests
{
    private static readonly Rectangle[] TwoScreens = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    [Theory]
    [InlineData(100, 50, 700, 600, 100, 50, 700, 600)] // as it was, on the first screen
    [InlineData(2000, 100, 700, 600, 2000, 100, 700, 600)] // as it was, on the second
    [InlineData(5000, 100, 700, 600, 610, 240, 700, 600)] // off every screen: in the middle of the first
    [InlineData(100, -500, 700, 600, 610, 240, 700, 600)] // its top above every screen
    [InlineData(2000, 0, 1500, 1200, 2000, 0, 1280, 1024)] // larger than its screen
    [InlineData(-500, 10, 700, 600, -500, 10, 700, 600)] // mostly off, with enough of its top to take hold of
    [InlineData(-600, 10, 700, 600, 610, 240, 700, 600)] // too little of it left to take hold of
    public void A_kept_window_opens_where_a_screen_is_now(
        int x,
        int y,
        int width,
        int height,
        int fitX,
        int fitY,
        int fitWidth,
        int fitHeight
    )
    {
        var kept = new WindowPlacement(x, y, new PixelSize(width, height), IsFullScreen: true);
        var fit = kept.FitTo(TwoScreens);
        Assert.Equal(new WindowPlacement(fitX, fitY, new PixelSize(fitWidth, fitHeight), IsFullScreen: true), fit);
    }

    [Fact]
    public void The_placement_is_kept_across_launches_and_a_spoilt_one_is_not_used()
    {
        var folder = new MemoryFolder();
        var placement = new WindowPlacement(-20, 35, new PixelSize(700, 600), IsFullScreen: true);
        using (var game = new GameDriver(dataFolder: folder))
        {
            Assert.Null(WindowPlacement.Kept());
            placement.Keep();
            game.Restart();
            Assert.Equal(placement, WindowPlacement.Kept());

            Preferences.SetInt("Window.Width", 0);
            Assert.Null(WindowPlacement.Kept());
        }
    }

    [Theory]
    [InlineData(WindowKeys.F11, 0, false, true)]
    [InlineData(WindowKeys.Enter, 0x0100, false, true)] // left Alt
    [InlineData(WindowKeys.Enter, 0x0200, false, true)] // right Alt
    [InlineData(WindowKeys.Enter, 0, false, false)]
    [InlineData(WindowKeys.F11, 0, true, false)] // held down
    [InlineData('f', 0x0100, false, false)]
    public void F11_and_alt_enter_switch_full_screen(int key, int modifiers, bool isRepeat, bool switches) =>
        Assert.Equal(switches, WindowKeys.SwitchesFullScreen(key, (ushort)modifiers, isRepeat));
}
