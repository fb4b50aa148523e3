/*
 * Unlocks pets in the save without equipping them. GrantReward first tries the pet that the line
 * names, then fills what is left of the amount with random pets that the player does not own. The
 * random part works on a list built afresh from the save, so it sees the pet unlocked a moment
 * before.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Providers;

/// <summary>Grants the line's own pet, or else pets drawn from those that are not owned.</summary>
public sealed class PetRewardProviderData : RewardProviderData
{
    public required PetDB PossibleRewardsContainer { get; init; }
    public bool EnsureNoRepeatsInReward { get; init; } = true;

    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>
    /// Builds a new list on each call, so callers may remove from it without touching the database.
    /// </summary>
    public List<PetConfig> GetPossibleRewardsCollection() =>
        [.. PossibleRewardsContainer.Pets.Where(pet => !Save.IsPetUnlocked(pet))];

    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        // A named pet uses up one of the amount: of 3, two are left for the draw. If it was
        // already owned, all 3 are drawn.
        if (amount > 0 && rewardData is PetRewardData line && TryGrantNamedPet(line.Pet))
            amount--;
        return amount > 0 ? GrantRandomPets(amount, rewardData.Image) : [];
    }

    private static bool TryGrantNamedPet(PetConfig pet)
    {
        // Unlocking may still answer false, and then the amount stays whole for the random draw.
        if (!Save.IsPetUnlocked(pet))
            return Save.UnlockPet(pet, equip: false, isOnCastlePage: false);
        Log.Warning($"Tried to grant pet {pet.Id}, but is already unlocked.");
        return false;
    }

    private IReadOnlyList<GrantedRewardData> GrantRandomPets(int amount, Sprite? image)
    {
        string container = $"possibleRewardsContainer in PetRewardProviderData \"{Name}\"";
        // Told apart from the next case so that the message separates an empty database from a
        // player who owns every pet.
        if (PossibleRewardsContainer.Pets.Count == 0)
            return Refuse($"{container} is empty.");
        var pool = GetPossibleRewardsCollection();
        if (pool.Count == 0)
            return Refuse(
                $"Can not grant {amount} Pets as reward because all Pets in {container} are already unlocked."
            );

        List<GrantedRewardData> granted = [];
        // Stops at the amount or when the pool runs dry: with repeats off, an amount of 3 and two
        // pets left gives two records.
        while (granted.Count < amount && pool.TryGetRandom(out var pet))
        {
            // The pool is not rebuilt inside the loop, so a drawn pet has to be taken out by hand
            // to keep it from coming again.
            if (EnsureNoRepeatsInReward)
                pool.Remove(pet);
            Save.UnlockPet(pet, equip: false, isOnCastlePage: false);
            granted.Add(Record(pet.Id, RewardItemTypes.Pet, image, 1));
        }
        return granted;
    }
}
