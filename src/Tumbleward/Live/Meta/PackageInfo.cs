namespace Tumbleward.Live.Meta;

/// <summary>A live feature as the <see cref="MetaServices"/> know it.</summary>
public sealed record PackageInfo(string Id, string DisplayName, string AnalyticsName, string Version);

/// <summary>The game's packages. Their ids are part of stored keys, misspelling and all.</summary>
public static class MetaPackages
{
    public static PackageInfo DailyMissions { get; } =
        new("DideroZorur.MetaSytems.DailyMissions", "Daily Missions", "DailyMissions", "5");

    public static PackageInfo DailyRewards { get; } =
        new("DideroZorur.MetaSytems.DailyRewards", "Daily Rewards", "DailyRewards", "4");

    public static PackageInfo WheelOfFortune { get; } =
        new("DideroZorur.MetaSytems.WheelOfFortune", "Wheel Of Fortune", "WheelOfFortune", "3");

    public static void RuntimeRegister()
    {
        MetaServices.RegisterPackage(DailyMissions);
        MetaServices.RegisterPackage(DailyRewards);
        MetaServices.RegisterPackage(WheelOfFortune);
    }
}
