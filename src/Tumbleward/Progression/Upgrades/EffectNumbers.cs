using Tumbleward.Engine.Localization;

namespace Tumbleward.Progression.Upgrades;

/// <summary>How effect lines write their numbers, in the player's language. Ties round to even.</summary>
public static class EffectNumbers
{
    private const string WholeFormat = "+#;-#;0";
    private const string TenthsFormat = "+#.0;-#.0;0.0";

    public static string Signed(int value) => value.ToString(WholeFormat, NumberFormats.Selected);

    /// <summary>0.12 is written "+12".</summary>
    public static string WholePercent(float fraction, float multiplier) =>
        Signed((int)MathF.Round(fraction * 100 * multiplier));

    /// <summary>0.012 is written "+1.2", and "+1,2" in Spanish.</summary>
    public static string TenthsOfPercent(float fraction, float multiplier) =>
        (MathF.Round(fraction * 1000 * multiplier) / 10).ToString(TenthsFormat, NumberFormats.Selected);
}
