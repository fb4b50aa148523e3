using Tumbleward.Progression.Chests;

namespace Tumbleward.Infrastructure.Settings;

public sealed class GameplayVars
{
    /// <summary>Whether dice roll by themselves; the roll button shows only when they do not.</summary>
    public required bool AutoRollDice { get; set; }

    /// <summary>How many free rolls come before a forced face.</summary>
    public required int SideRollDelay { get; init; }

    /// <summary>The experience that each successive level-up of a battle takes. The last goal repeats.</summary>
    public required IReadOnlyList<int> XpToUpgrade { get; init; }

    public required ITemplate<Chest> Chest { get; init; }
    public required ITemplate<CardPack> CardPack { get; init; }
    public required ITemplate<HeroGearObject> HeroGear { get; init; }
    public required ITemplate<PetEgg> PetEgg { get; init; }
    public required ITemplate<ResourceCoin> Coin { get; init; }
    public required ITemplate<ResourceGem> Gem { get; init; }
    public required ITemplate<ResourceKey> Key { get; init; }
    public required ITemplate<ResourceBlueprint> Blueprint { get; init; }

    public int GetXpGoal(int upgradeCounter) => XpToUpgrade[Math.Clamp(upgradeCounter, 0, XpToUpgrade.Count - 1)];
}
