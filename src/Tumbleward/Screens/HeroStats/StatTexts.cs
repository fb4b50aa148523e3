using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Screens.HeroStats;

/// <summary>How the stat widgets write their numbers, in the player's language. Ties round to even.</summary>
internal static class StatTexts
{
    public static float ToTenths(float value) => MathF.Round(value * 10) / 10;

    public static string Duration(float seconds, string unit) =>
        string.Create(NumberFormats.Selected, $"{ToTenths(seconds):0.0}<size=90%>{unit}</size>");

    public static string Delta(AbilityChange change) =>
        string.Create(NumberFormats.Selected, $"{change.GetDelta():+0.#;-0.#;0}");

    /// <summary>A number in one of the formats the stats use.</summary>
    public static string Number(float value, string format) => value.ToString(format, NumberFormats.Selected);
}
