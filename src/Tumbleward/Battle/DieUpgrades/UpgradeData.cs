using Tumbleward.Battle.DiceBoard;
using Tumbleward.Foundation.Events;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.DieUpgrades;

/// <summary>What the player chose in the rewarded-video upgrade offer.</summary>
public abstract record UpgradeData;

/// <summary>A new die for the board.</summary>
public sealed record UpgradeDataDice(ITemplate<Dice> DiceFab) : UpgradeData;

/// <summary>An upgrade for a hero's die.</summary>
public sealed record UpgradeDataUpgrade(HeroConfig HeroConfig, DiceUpgrade Upgrade) : UpgradeData;

/// <summary>A card of the rewarded-video upgrade offer was tapped.</summary>
public readonly record struct UpgradeChosen(UpgradeData Data) : IEvent;
