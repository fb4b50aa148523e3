namespace Tumbleward.Progression.Economy;

/// <summary>Every kind of thing that the player can be given or can pay with.</summary>
public enum CurrencyType
{
    None = 0,
    Coin = 1,
    Gem = 2,
    Ticket = 3,
    Blueprint = 4,
    Spell = 5,
    HeroXp = 6,
    HeroGear = 7,
    PetEgg = 8,
    Key = 9,
    Shard = 10,
    SpellResource = 11,
    BattlePassXp = 12,
}

public static class CurrencyTypeExtensions
{
    extension(CurrencyType type)
    {
        /// <summary>The currency's identifier in analytics and in granted records.</summary>
        public string Id =>
            type switch
            {
                CurrencyType.HeroXp => "hero_xp",
                CurrencyType.HeroGear => "hero_gear",
                CurrencyType.PetEgg => "pet_egg",
                _ => type.ToString().ToLowerInvariant(),
            };
    }
}
