/*
 * A tap builds the prize's upgrade data and raises it on the central bus, where the overlay
 * receives it.
 */
using Tumbleward.Battle.DieUpgrades;
using Tumbleward.Foundation.Events;

namespace Tumbleward.Interface.VideoUpgrades;

/// <summary>A card of a prepared choice.</summary>
public sealed class VideoUpgradeCard : Component
{
    public required UpgradePrize Prize { get; init; }

    public void OnTap() => CentralBus.Raise(new UpgradeChosen(Prize.GetUpgradeData()));
}
