/*
 * Numbers the kinds of drop a chest can make, each hero having one experience value and one shard
 * value.
 */
namespace Tumbleward.Progression.Chests;

/// <summary>The kinds of drop, in the order in which they leave the chest.</summary>
public enum ChestDropID
{
    Coin = 0,
    Gem = 1,
    Blueprints = 7,
    Key = 8,
    Gear = 10,
    SpellResource = 11,
    BattlePassXp = 12,

    XpMage = 100,
    XpArcher = 101,
    XpGorilla = 102,
    XpNecromancer = 103,
    XpElectra = 104,
    XpTinker = 105,
    XpKnight = 106,
    XpOozifer = 107,
    XpJester = 108,
    XpAmphibion = 109,
    XpDwarf = 110,

    /// <summary>
    /// ChestDrop.IsShard tests the range from ShardArcher to ShardDwarf, so shards must stay within
    /// it. Archer comes before Mage here, unlike above: XpMage is 100 but ShardMage is 201.
    /// </summary>
    ShardArcher = 200,
    ShardMage = 201,
    ShardGorilla = 202,
    ShardNecromancer = 203,
    ShardElectra = 204,
    ShardTinker = 205,
    ShardKnight = 206,
    ShardOozifer = 207,
    ShardJester = 208,
    ShardAmphibion = 209,
    ShardDwarf = 210,
}
