using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Progression.Economy;

/// <summary>Every kind of thing that the player can be given or can pay with.</summary>
public enum CurrencyType
{
    [StringValue("none")]
    None = 0,

    [StringValue("coin")]
    Coin = 1,

    [StringValue("gem")]
    Gem = 2,

    [StringValue("ticket")]
    Ticket = 3,

    [StringValue("blueprint")]
    Blueprint = 4,

    [StringValue("spell")]
    Spell = 5,

    [StringValue("hero_xp")]
    HeroXp = 6,

    [StringValue("hero_gear")]
    HeroGear = 7,

    [StringValue("pet_egg")]
    PetEgg = 8,

    [StringValue("key")]
    Key = 9,

    [StringValue("shard")]
    Shard = 10,

    [StringValue("spellresource")]
    SpellResource = 11,

    [StringValue("battlepassxp")]
    BattlePassXp = 12,
}

public static class CurrencyTypeExtensions
{
    private static readonly Dictionary<CurrencyType, string> Ids = Enum.GetValues<CurrencyType>()
        .ToDictionary(type => type, type => type.GetStringValue()!);

    extension(CurrencyType type)
    {
        /// <summary>The currency's identifier in analytics, in granted records and in sprite names.</summary>
        public string Id => Ids[type];
    }
}
