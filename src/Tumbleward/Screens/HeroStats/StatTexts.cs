using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Screens.HeroStats;

/// <summary>How the stat widgets write their numbers. Ties round to even.</summary>
internal static class StatTexts
{
    public static float ToTenths(float value) => MathF.Round(value * 10) / 10;

    public static string Duration(float seconds, string unit) => $"{ToTenths(seconds):0.0}<size=90%>{unit}</size>";

    public static string Delta(AbilityChange change) => $"{change.GetDelta():+0.#;-0.#;0}";
}
