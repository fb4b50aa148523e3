using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Progression.Rewards;

/// <summary>Each level's extra reward, and how big its chest is.</summary>
public sealed class RewardsDB : ConfigAsset
{
    private const int FirstForgeLevel = 4;

    /// <summary>The extra rewards of the first levels, from level 1. Later levels follow a pattern.</summary>
    public required IReadOnlyList<ExtraReward?> StartRewards { get; init; }

    /// <summary>The levels in a world, which is the length of that pattern.</summary>
    public required int WorldSize { get; init; }

    /// <summary>The hero experience of level 1, which is not left to chance.</summary>
    public required RewardConfig Level01Reward { get; init; }
    public required ChestSizeHelper ChestSizeHelper { get; init; }
    public required SurvivalChestSizes SurvivalChestSizes { get; init; }
    public required ExtraRewardCardPack CardPackReward { get; init; }
    public required ExtraRewardForge ForgeReward { get; init; }

    /// <summary>Replaces the pattern's reward on the level at which its hero unlocks.</summary>
    public required ExtraRewardPackAndHero NecroReward { get; init; }

    /// <summary>In the order in which the pattern hands them out.</summary>
    public required IReadOnlyList<ExtraRewardPet> PetRewards { get; init; }

    /// <summary>The reward that a level adds to its chest, if it adds one; levels count from 1.</summary>
    public bool TryGetExtraReward(int levelNr, [NotNullWhen(true)] out ExtraReward? reward)
    {
        reward =
            levelNr <= StartRewards.Count
                ? StartRewards.ElementAtOrDefault(levelNr - 1)
                : CalculateExtraReward(levelNr);
        return reward is not null;
    }

    /// <summary>A world opens with the next pet, alternates packs and the forge, and ends with a pack.</summary>
    public ExtraReward? CalculateExtraReward(int levelNr)
    {
        if (
            Main.Instance.Variables.HeroDB.TryGetHeroUnlockLevel(NecroReward.Hero, out int unlockLevel)
            && unlockLevel == levelNr
        )
            return NecroReward;

        int indexInWorld = (levelNr - 1) % WorldSize;
        if (int.IsOddInteger(indexInWorld) || indexInWorld == WorldSize - 1)
            return CardPackReward;
        if (levelNr >= FirstForgeLevel && indexInWorld > 0)
            return ForgeReward;
        return PetRewards.FirstOrDefault(reward => !SaveGameManager.Instance.IsPetUnlocked(reward.Pet));
    }

    /// <summary>The share of its rewards, from 0 to 1, that a chest holds for a level completed from 0 to 1.</summary>
    public float GetChestSize(float normalizedLevelCompletion) =>
        ChestSizeHelper.GetChestSize(normalizedLevelCompletion);

    /// <summary>The share of its rewards, from 0 to 1, that a survival chest holds for a run that came from 0 to 1 of the way.</summary>
    public float GetSurvivalChestSize(float normalizedLevelCompletion) =>
        SurvivalChestSizes.GetChestSize(normalizedLevelCompletion);

    /// <summary>A cursed replay pays less the further its difficulty lies behind the player.</summary>
    public float GetCursedModeChestSize(int playerLevel, int difficultyLevel, float normalizedLevelCompletion)
    {
        var variables = Main.Instance.Variables;
        float min = variables.CursedModeMinRewardPercent;
        float max = variables.CursedModeMaxRewardPercent;
        float share = max - variables.CursedModeRewardDecreasePercent * (playerLevel - difficultyLevel - 1);
        return MathF.Max(min, MathF.Min(share, max)) * GetChestSize(normalizedLevelCompletion);
    }

    /// <summary>0 when no start reward is a pet.</summary>
    public int LevelNrForFirstPetReward() => FirstLevelWhere(reward => reward is ExtraRewardPet) ?? 0;

    /// <summary>-1 when no start reward gives this pet.</summary>
    public int LevelNrForPetReward(PetConfig pet) =>
        FirstLevelWhere(reward => reward is ExtraRewardPet egg && egg.Pet == pet) ?? -1;

    private int? FirstLevelWhere(Func<ExtraReward?, bool> matches) =>
        StartRewards
            .Index()
            .Where(entry => matches(entry.Item))
            .Select(entry => (int?)entry.Index + 1)
            .FirstOrDefault();
}
