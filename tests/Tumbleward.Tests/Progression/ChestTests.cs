/*
 * Follows rewards from the end of a battle through the chest and its flying drops into the save.
 * The tests compare two views of the same thing: Holdings reads the save, and Counted reads the
 * counters on the end-of-level panel. Some tests play a whole battle, while others use OpenChest
 * to put chosen rewards into a chest. Chest animations are routines, and Play runs them to their
 * end before anything is checked.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Dwarf;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Content.LevelEnd;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Interface.Navigation;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.Progression;

public sealed class ChestTests : GameTest
{
    private const int NecromancerLevel = 15;

    private static SaveGameManager Save => SaveGameManager.Instance;

    [Theory]
    [InlineData(1, GameModes.Standard, true, false)]
    [InlineData(3, GameModes.Standard, false, false)]
    [InlineData(NecromancerLevel, GameModes.Standard, true, true)]
    [InlineData(10, GameModes.Survival, true, false)]
    public void The_save_gains_exactly_what_the_panel_counts(int level, GameModes mode, bool won, bool doubled)
    {
        Game.OpenMenu(level);
        Game.StartBattle([ArcherHero.Config], mode);
        Game.EndBattle(won);
        // Taken once the battle is over, so what the battle itself paid is not mistaken for chest
        // contents.
        var before = Holdings();
        var panel = Game.WaitForChestChoice();
        // Nothing may be paid while the player is still choosing whether to double.
        Assert.Equal(before, Holdings());

        Game.FinishLevelEnd(doubled);

        var gained = Holdings()
            .Select(now => (now.Key, now.Value - before[now.Key]))
            .Where(gain => gain.Item2 > 0)
            .ToDictionary();
        // Keeps the comparison below from passing with two empty sets.
        Assert.Contains(ChestDropID.Coin, gained);
        Assert.Equal(Counted(panel), gained);
        // A drop left in the scene, even an inactive one, would be a reward that was never cleared
        // away.
        Assert.Empty(Scenes.FindAll<Resource>(includeInactive: true));
        Assert.Equal(MainPanelPage.PageID.Fight, Game.Menu.CurrentPage);
    }

    /// <summary>
    /// Doubling turns 2 shards into 4, and the hero has room for 10 in all. With 7 owned, 3 fit and
    /// the fourth becomes 10 gems; with 8 owned, 2 fit and the others become 20.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(7, 3, 10)]
    [InlineData(8, 2, 20)]
    public void Doubled_shards_that_the_hero_has_no_room_for_become_gems(int owned, int shards, int gems)
    {
        var hero = NecromancerHero.Config;
        Game.OpenMenu(NecromancerLevel);
        HeroManager.Instance.TryAddShards(hero, owned, new AnalyticsInfo(ResourceFlowReasons.Other, ""), out _);
        var chest = OpenChest(new CurrencyAmountPair(Currencies.ShardOf(hero), 2));

        Play(chest.DoubleUp());

        var lying = chest.GetActiveResourceCount();
        // The first case has no gem entry at all, hence the default of 0 for gems.
        Assert.Equal((shards, gems), (lying[ChestDropID.ShardNecromancer], lying.GetValueOrDefault(ChestDropID.Gem)));
        Assert.Equal(lying, Counted(UiManager.Instance.GetCurrentPanelAs<EndOfLevelPanel>()!));
    }

    [Fact]
    public void Lines_are_scaled_to_even_and_share_their_currencys_drops_but_shards_stay_whole()
    {
        CurrencyAmountPair[] lines =
        [
            new(Currencies.Coin, 176),
            new(Currencies.Coin, 4),
            new(Currencies.Gem, 5),
            new(Currencies.SpellResource, 7),
            new(Currencies.ShardOf(DwarfHero.Config), 2),
            new(Currencies.Ticket, 3),
        ];

        var plan = DropPlan.For(lines, chestSize: 0.5f, [new(CurrencyType.Coin, Curve.Linear((0, 0), (90, 20)))]);

        // At half size the coins are 88 and 2, together 90. The curve gives them 19.6 and 0.4
        // drops, which come to 20 and 1, so 21. Gems go from 2.5 to 2 and spell resources from 3.5
        // to 4, with one drop per unit; the shards stay 2 and the ticket yields no drop.
        Assert.Equal(
            [
                (ChestDropID.Coin, 21, 90),
                (ChestDropID.Gem, 2, 2),
                (ChestDropID.SpellResource, 4, 4),
                (ChestDropID.ShardDwarf, 2, 2),
            ],
            plan.GroupBy(drop => drop.Template.Prototype.Id)
                .Select(kind => (kind.Key, kind.Count(), kind.Sum(drop => drop.Value)))
        );
        Assert.Same(DwarfHero.Config, ChestDrop.GetHero(ChestDropID.ShardDwarf));
    }

    [Fact]
    public void Gear_reaches_the_inventory()
    {
        Game.OpenMenu(level: 8);
        var chest = OpenChest(new CurrencyAmountPair(Currencies.Gear, 1));
        // Read while the gear still lies in the scene, to know which id to look for after
        // collecting.
        var gear = Scenes.Find<HeroGearObject>()!.Data!;

        Play(chest.CollectResourcesCo());
        Game.Run(1);

        Assert.Single(HeroGearInventory.Instance.GetAllItemsWithId(gear.Id, includeEquipped: false));
    }

    [Theory]
    [InlineData(GameModes.Standard)]
    [InlineData(GameModes.DailyChallenge)]
    public void A_coin_dropped_in_a_lost_battle_lies_until_the_menu_returns_and_then_pays_with_or_without_a_chest(
        GameModes mode
    )
    {
        Game.OpenMenu(level: 3);
        var arena = Game.StartBattle([], mode);
        var coin = ChestTemplates.Coin.Instantiate(new Vector3(0, 1, 3), Quaternion.Identity, arena.SceneObject);
        coin.Value = 1000;
        // Marks the coin as lying outside a chest; it is placed under the arena and belongs to no
        // chest.
        coin.SceneObject.Add(new OutOfChestResourcesCollection());
        coin.SpawnFromChest();

        Game.EndBattle(won: false);
        Game.WaitForChestChoice();
        Assert.True(coin.IsAlive());
        Game.FinishLevelEnd();
        Game.Run(1);

        // At least 1000 proves that the coin was paid, and the upper bound leaves some room for
        // other coins but not for paying it twice.
        Assert.InRange(Save.Coins, 1000, 1200);
    }

    /// <summary>
    /// Inactive counters are skipped, so a currency that was not gained has no entry instead of a
    /// 0.
    /// </summary>
    private static Dictionary<ChestDropID, int> Counted(EndOfLevelPanel panel) =>
        panel
            .ResourcesContainer.Counters.Where(counter => counter.SceneObject.ActiveSelf)
            .ToDictionary(
                counter => counter.Id,
                counter => int.Parse(counter.CountText.Text, CultureInfo.InvariantCulture)
            );

    private static Dictionary<ChestDropID, int> Holdings() =>
        Enum.GetValues<ChestDropID>().ToDictionary(id => id, Holding);

    /// <summary>
    /// Ids of heroes are split into shards and experience, and a hero the manager doesn't have
    /// counts as 0 experience. Ids that match no case also give 0, so they can never appear as a
    /// gain.
    /// </summary>
    private static int Holding(ChestDropID id) =>
        id switch
        {
            ChestDropID.Coin => Save.Coins,
            ChestDropID.Gem => Save.Gems,
            ChestDropID.Key => Save.Keys,
            ChestDropID.SpellResource => Save.SpellResources,
            ChestDropID.BattlePassXp => Save.BattlePassXP,
            ChestDropID.Blueprints => GearSlots.All.Sum(slot =>
                HeroGearInventory.Instance.GetAllItemsWithId(GearCatalogue.Blueprint(slot).Id, false).Count
            ),
            _ when ChestDrop.GetHero(id) is { } hero => ChestDrop.IsShard(id) ? Save.GetShards(hero)
            : HeroManager.Instance.TryGetHero(hero, out var playable) ? playable.Xp
            : 0,
            _ => 0,
        };

    /// <summary>
    /// The panel must be shown before the drops are made, and the menu must already be open. On
    /// return the drops lie in the scene, not yet collected.
    /// </summary>
    private Chest OpenChest(params CurrencyAmountPair[] rewards)
    {
        UiManager.Instance.ShowPanel<EndOfLevelPanel>();
        var chest = ChestTemplates.Chest.Instantiate(Main.Instance.SceneObject);
        Play(
            chest.InstantiateChestDropsRoutine(
                chest.GetResourceDropBluePrintsAndInstantiateOtherElements(Save.Level, rewards, 1)
            )
        );
        return chest;
    }

    /// <summary>
    /// Runs the routine on Main, as part of the running game, and steps the game until it has
    /// finished; a routine that never ends makes the wait fail the test.
    /// </summary>
    private void Play(IEnumerator<Wait> routine)
    {
        var running = Main.Instance.StartRoutine(routine);
        Game.WaitUntil(() => running.IsDone);
    }
}
