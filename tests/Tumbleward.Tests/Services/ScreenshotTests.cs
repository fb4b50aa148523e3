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
            folder.Write(LocalRemoteValues.FileName, remoteValues);
            using var runtime = Game.Launch(new RuntimeOptions { DataFolder = folder, Capture = (_, _) => [] });
            while (!Game.HasLoaded)
                runtime.Step(GameDriver.FrameSeconds);

            Keyboard.Press(Key.F8);
            runtime.Step(GameDriver.FrameSeconds);
        }

        Assert.Equal(pictures, directory.GetFiles("iOS_*.png", SearchOption.AllDirectories).Length);
        directory.Delete(recursive: true);
    }
}
