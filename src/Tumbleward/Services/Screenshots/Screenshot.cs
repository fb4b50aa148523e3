using Tumbleward.Engine.Input;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Services.Screenshots;

/// <summary>A developer's aid: while a key is held, it saves the game's picture at the sizes that store listings ask for.</summary>
public sealed class Screenshot : Component
{
    /// <summary>The remote value that puts the tool into the game.</summary>
    public const string SwitchKey = "B_SCREENSHOT_TOOL_ENABLED";

    private static readonly Vector2Int DefaultAndroidSize = new(800, 480);
    private static readonly Vector2Int DefaultPcSize = new(1600, 900);

    /// <summary>While it is held, a set is saved each frame.</summary>
    public Key ScreenshotKey { get; init; } = Key.F8;

    public bool ScreenshotIos { get; init; } = true;
    public bool IosIsPortrait { get; init; } = true;

    /// <summary>Sizes in pixels, written portrait.</summary>
    public IReadOnlyList<IosResolution> IosResolutions { get; init; } =
    [new("iPhone-5.5", 2208, 1242), new("iPhone-6.5", 2688, 1242), new("iPadPro-12.9", 2732, 2048)];
    public bool Icon { get; init; }
    public IosResolution IconResolution { get; init; } = new("Icon", 2048, 2048);

    public bool ScreenshotAndroid { get; init; }

    /// <summary>In pixels, before <see cref="Enlarge"/>.</summary>
    public Vector2Int AndroidSize { get; init; } = DefaultAndroidSize;
    public bool ScreenshotPc { get; init; }

    /// <summary>In pixels, before <see cref="Enlarge"/>.</summary>
    public Vector2Int PcSize { get; init; } = DefaultPcSize;

    /// <summary>Multiplies the Android and PC sizes.</summary>
    public int Enlarge { get; init; } = 1;

    protected override void OnLateFrame()
    {
        if (!Keyboard.IsHeld(ScreenshotKey))
            return;

        string time = Time.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        if (ScreenshotIos)
            TakeIosSet(time);
        if (ScreenshotAndroid)
            TakeSized("ANDROID+", AndroidSize, DefaultAndroidSize, time);
        if (ScreenshotPc)
            TakeSized("PC+", PcSize, DefaultPcSize, time);
    }

    private static void Take(string fileName, int width, int height)
    {
        if (Runtime.Current.Options is not { Capture: { } capture, DataFolder: DiskFolder folder })
            return;

        string path = Path.Combine(
            Directory.CreateDirectory(Path.Combine(folder.Location, "screenshots")).FullName,
            fileName
        );
        File.WriteAllBytes(path, capture(width, height));
        Log.Info($"Took screenshot to: {path}");
    }

    private void TakeIosSet(string time)
    {
        foreach (var (name, tall, wide) in Icon ? IosResolutions.Append(IconResolution) : IosResolutions)
            Take($"iOS_{name}_{time}.png", IosIsPortrait ? wide : tall, IosIsPortrait ? tall : wide);
    }

    private void TakeSized(string prefix, Vector2Int size, Vector2Int fallback, string time)
    {
        int width = (size.X == 0 ? fallback.X : size.X) * Enlarge;
        int height = (size.Y == 0 ? fallback.Y : size.Y) * Enlarge;
        Take($"{prefix}screen_{width}x{height}_{time}.png", width, height);
    }

    public sealed record IosResolution(string Name, int PortraitHeight, int PortraitWidth);
}
