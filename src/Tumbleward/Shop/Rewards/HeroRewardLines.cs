using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Providers;

namespace Tumbleward.Shop.Rewards;

/// <summary>A hero, playable at once.</summary>
public sealed class HeroUnlockRewardData : LocalizedRewardData, IHeroRewardData
{
    public required HeroConfig Hero { get; init; }

    public override int Amount => 1;
    public override string ToReadableRewardContents => Texts.Get("HeroUnlockRewardData.UnlockName", Hero.LocalizedName);
    protected override Type RequiredProvider => typeof(HeroUnlockRewardProviderData);
}

/// <summary>A hero's shards. The line takes its name and picture from the hero, who may be changed between grants.</summary>
public sealed class HeroShardRewardData : LocalizedRewardData, IHeroRewardData
{
    public required HeroConfig Hero
    {
        get;
        set
        {
            field = value;
            RewardName = Texts.Get("HeroShardRewardData.RewardName", value.LocalizedName);
            Image = value.ShardIcon;
        }
    }

    public override string ToReadableRewardContents =>
        Texts.Get("HeroShardRewardData.RewardWithAmount", Hero.LocalizedName, Amount);
    protected override Type RequiredProvider => typeof(HeroShardRewardProviderData);

    public void SetAmount(int amount) => ConfiguredAmount = amount;
}

/// <summary>Experience for one hero.</summary>
public class HeroXpRewardData : LocalizedRewardData, IHeroRewardData
{
    public required HeroConfig Hero { get; init; }

    public override string ToReadableRewardContents => Texts.Get("HeroXpRewardData.Reward", Hero.LocalizedName, Amount);
    protected override Type RequiredProvider => typeof(HeroXpRewardProviderData);
}

/// <summary>Experience that is dealt out among the playable heroes.</summary>
public sealed class HeroXpRandomRewardData : LocalizedRewardData
{
    public override string ToReadableRewardContents => $"{Amount}XP";
    protected override Type RequiredProvider => typeof(HeroXpRandomRewardProviderData);

    /// <summary>Each point goes to a hero drawn at random. The heroes come in the order in which they were first drawn.</summary>
    public static OrderedDictionary<HeroConfig, int> GetRandomlyDistributedXp(int amount)
    {
        OrderedDictionary<HeroConfig, int> shares = [];
        var heroes = HeroManager.Instance.AvailableHeroes;
        for (int i = 0; i < amount && heroes.TryGetRandom(out var hero); i++)
            shares[hero.Config] = shares.GetValueOrDefault(hero.Config) + 1;
        return shares;
    }
}

/// <summary>Spells to pick from one hero's page of the spell book.</summary>
public sealed class SpellsForHeroRewardData : LocalizedRewardDataFixedAmount, IHeroRewardData
{
    public required HeroConfig Hero { get; init; }

    public override string ToReadableRewardContents =>
        Texts.Get("SpellsForHeroRewardData.Spells", Amount, Hero.LocalizedName);
    protected override Type RequiredProvider => typeof(SpellPackRewardProviderData);
}
