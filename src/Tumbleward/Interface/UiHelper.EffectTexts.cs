/*
 * Turns projectile types and effect changes into display text by looking up a pattern in Texts
 * and, where it has a gap, filling in the type or the percentage.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Interface;

/// <summary>Small services that several screens share.</summary>
public static partial class UiHelper
{
    public const string QuickAttackKey = "Effect_Quick_Attack";
    public const string StrongAttackKey = "Effect_Strong_Attack";
    public const string SpecialAttackKey = "Effect_Special_Attack";
    public const string TaggedAttackKey = "Effect_Tagged_Attack";

    /// <summary>
    /// Types other than the three named here share one text that takes the type as its argument, so
    /// a new type needs no case of its own.
    /// </summary>
    public static string GetAttackDisplayName(Projectile.Type projectileType) =>
        projectileType switch
        {
            Projectile.Type.Basic => Texts.Get(QuickAttackKey),
            Projectile.Type.Fancy => Texts.Get(StrongAttackKey),
            Projectile.Type.Crazy => Texts.Get(SpecialAttackKey),
            _ => Texts.Get(TaggedAttackKey, projectileType),
        };

    /// <summary>The text with the scaled change, as a signed whole percent, for its {0}.</summary>
    public static string GetPercentEffectDescription(float change, float multiplier, string localizationKeyOrLiteral)
    {
        // What is no known key is used as the pattern itself.
        string pattern = Texts.Has(localizationKeyOrLiteral)
            ? Texts.Get(localizationKeyOrLiteral)
            : localizationKeyOrLiteral;
        return Texts.Fill(pattern, EffectNumbers.WholePercent(change, multiplier));
    }
}
