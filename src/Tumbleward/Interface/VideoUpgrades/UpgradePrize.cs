/*
 * Turns what is configured on a card into the UpgradeData that is reported when the card is
 * tapped. The die prize passes on only its template, while the upgrade prize also passes its hero.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.DieUpgrades;
using Tumbleward.Interface.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.VideoUpgrades;

/// <summary>What one card of the rewarded-video upgrade offer gives.</summary>
public abstract class UpgradePrize : Component
{
    public required HeroConfig Hero { get; init; }

    public abstract UpgradeData GetUpgradeData();
}

/// <summary>An upgrade for the hero's die.</summary>
public sealed class UpgradePrizeUpgrade : UpgradePrize
{
    public required DiceUpgrade Upgrade { get; init; }

    public override UpgradeData GetUpgradeData() => new UpgradeDataUpgrade(Hero, Upgrade);
}

/// <summary>A new die.</summary>
public sealed class UpgradePrizeDice : UpgradePrize
{
    public required ITemplate<Dice> DiceFab { get; init; }

    public override UpgradeData GetUpgradeData() => new UpgradeDataDice(DiceFab);

    protected override void OnStarted()
    {
        var sidePreviews = SceneObject.FindAllInChildren<UpgradeDiceSidePreview>();
        // Sides are read from the template's prototype, so no die is created. Zip stops at the
        // shorter list: with six previews and four sides, the last two previews are left
        // untouched.
        foreach (var (preview, side) in sidePreviews.Zip(DiceFab.Prototype.Sides))
            preview.Set(side);
    }
}
