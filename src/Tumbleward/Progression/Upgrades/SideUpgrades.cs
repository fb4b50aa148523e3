/*
 * Changes the die itself, by adding shots to its faces or by having the hero put a special attack
 * on it. The two upgrades that add shots change the faces' values directly and create a preview
 * that compares all faces. The unlocking ones leave the work to the hero and keep the inherited
 * preview.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Progression.Upgrades;

/// <summary>Adds shots to the faces of the die.</summary>
public sealed class UpgradeAddToSides : HeroUpgradeMulti
{
    public const string GrowKey = "Effect_Grow";
    public const string EffectToSideKey = "Effect_To_Side";

    /// <summary>One value for each face.</summary>
    public required IReadOnlyList<int> Add { get; init; }

    public override string EffectLine1 => Texts.Get(GrowKey);
    public override string EffectLine2 => Describe(EffectToSideKey);

    /// <summary>
    /// Leaves the rarity and level unused, because Apply adds the whole amounts in Add unscaled; a
    /// description key only replaces the wording for a single face.
    /// </summary>
    public override string GetFormattedLine2(UpgradeStatsMatrixSO statsMatrix, ItemRaritySO rarity, int level) =>
        LocalizationDescriptionId.Length == 0 ? EffectLine2 : Describe(LocalizationDescriptionId);

    public override void Apply(HeroInstance hero)
    {
        // Zip stops at the shorter list, so faces beyond the end of Add keep their value and
        // surplus amounts are ignored.
        foreach (var (side, shots) in hero.Sides.Zip(Add))
            side.Value += shots;
    }

    public override IUpgradeInstance CreateUpgradeInstance(HeroInstance hero) =>
        new UpgradeInstanceAllSides(hero, this);

    /// <summary>
    /// Only amounts other than zero decide the form. 0, 0, 2 fills the key's text with "+2" and
    /// face 3, counted from 1; 1, 0, 1 lists every face as "+1, 0, +1"; zeros alone give an empty
    /// line.
    /// </summary>
    private string Describe(string singleSideKey) =>
        Add.Index().Where(side => side.Item != 0).ToList() switch
        {
            [] => "",
            [var only] => Texts.Get(singleSideKey, EffectNumbers.Signed(only.Item), only.Index + 1),
            _ => string.Join(", ", Add.Select(EffectNumbers.Signed)),
        };
}

/// <summary>Adds shots to every face that fires one kind.</summary>
public sealed class UpgradeGrowType : HeroUpgradeMulti
{
    public required Projectile.Type ProjectileType { get; init; }
    public required int Value { get; init; }

    /// <summary>
    /// Apply skips faces of other kinds, so it would do nothing for a hero without this one.
    /// </summary>
    public override bool CanBeApplied(HeroInstance hero) => hero.Fires(ProjectileType);

    public override void Apply(HeroInstance hero)
    {
        foreach (var side in hero.Sides.Where(side => side.ProjectileType == ProjectileType))
            side.Value += Value;
    }

    public override IUpgradeInstance CreateUpgradeInstance(HeroInstance hero) =>
        new UpgradeInstanceAllSides(hero, this);
}

public sealed class UpgradeUnlockFancy : HeroUpgradeMulti
{
    public override void Apply(HeroInstance hero) => hero.PutFancyAttackOnDie();
}

public sealed class UpgradeUnlockCrazy : HeroUpgradeMulti
{
    public override void Apply(HeroInstance hero) => hero.PutCrazyAttackOnDie();
}
