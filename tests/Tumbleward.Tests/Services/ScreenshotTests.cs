/*
 * Launches the game on a temporary folder, presses F8 once it has loaded and counts the picture
 * files that appear. Capture is replaced by functions that return no bytes, so the names, sizes
 * and number of the pictures are checked, not their content. Folder and runtime are closed at the
 * end of the using block, before the files are counted and the directory is deleted.
 */
using Tumbleward.Content;
using Tumbleward.Engine.Input;
using Tumbleward.Engine.Storage;
using Tumbleward.Playtest.Driver;
using Tumbleward.Services.Local;
using Tumbleward.Services.Screenshots;

namespace Tumbleward.Tests.Services;

public sealed class ScreenshotTests
{
    [Theory]
    [InlineData("{}", 0)]
    [InlineData($$"""{"{{Screenshot.SwitchKey}}": true}""", 3)]
    public void The_key_saves_pictures_inside_the_data_folder_only_when_the_tool_is_switched_on(
        string remoteValues,
        int pictures
    )
    {
        var directory = Directory.CreateTempSubdirectory();
        using (var folder = DiskFolder.Open(directory.FullName))
        {
            // Written before the launch, so the switch is already there when the game comes to
            // read its remote values.
            File.WriteAllText(Path.Combine(directory.FullName, LocalRemoteValues.FileName), remoteValues);
            using var runtime = Game.Launch(new RuntimeOptions { DataFolder = folder, Capture = (_, _) => [] });
            while (!Game.HasLoaded)
                runtime.Step(GameDriver.FrameSeconds);

            Keyboard.Press(Key.F8);
            runtime.Step(GameDriver.FrameSeconds);
        }

        Assert.Equal(pictures, directory.GetFiles("iOS_*.png", SearchOption.AllDirectories).Length);
        directory.Delete(recursive: true);
    }

    [Fact]
    public void The_android_and_pc_shots_fill_in_a_missing_side_and_are_enlarged()
    {
        var directory = Directory.CreateTempSubdirectory();
        List<(int Width, int Height)> captured = [];
        using (var folder = DiskFolder.Open(directory.FullName))
        {
            var options = new RuntimeOptions
            {
                DataFolder = folder,
                Capture = (width, height) =>
                {
                    captured.Add((width, height));
                    return [];
                },
            };
            using var runtime = Game.Launch(options);
            while (!Game.HasLoaded)
                runtime.Step(GameDriver.FrameSeconds);
            // The tool is added by hand, since the remote switch is not set in this test.
            Scenes.TopLevel.AddChild(
                "Shots",
                new Screenshot
                {
                    ScreenshotIos = false,
                    ScreenshotAndroid = true,
                    ScreenshotPc = true,
                    PcSize = new(0, 1080),
                    Enlarge = 2,
                }
            );

            Keyboard.Press(Key.F8);
            runtime.Step(GameDriver.FrameSeconds);
        }

        // A width of 0 is filled in: 1080 rows get 1600 columns, and Enlarge doubles both to 3200
        // x 2160. The Android shot of 1600 x 960 is 800 x 480 doubled.
        Assert.Equal([(1600, 960), (3200, 2160)], captured);
        Assert.Single(directory.GetFiles("ANDROID+screen_1600x960_*.png", SearchOption.AllDirectories));
        Assert.Single(directory.GetFiles("PC+screen_3200x2160_*.png", SearchOption.AllDirectories));
        directory.Delete(recursive: true);
    }
}
