using Tumbleward.Content.Charms;
using Tumbleward.Content.Gear;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Playtest.Driver;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Talismans;
using Tumbleward.Shop.Rewards;
using Tumbleward.Shop.Views;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Playtest.Crash;

/// <summary>
/// A player well on in the campaign doing, round after round, the things that change several files at once: upgrading
/// a worn piece of gear, merging gear, buying in the shop, taking a talisman and a talisman slot, and ending a level
/// with its chest.
/// </summary>
internal static class CrashSession
{
    /// <summary>Far enough for gear, talismans and the shop.</summary>
    private const int StartLevel = 31;

    /// <summary>The buttons that close what a purchase shows: its rewards, or a word from the shop.</summary>
    private static readonly string[] PurchaseShown = ["Shop.Continue", "Shop.Ok"];

    private static SaveGameManager Save => SaveGameManager.Instance;
    private static HeroGearInventory Gear => HeroGearInventory.Instance;
    private static TalismanManager Talismans => TalismanManager.Instance;

    /// <summary>Brings a new player to the level where the session plays; a player who is there already stays.</summary>
    public static void Begin(GameDriver game)
    {
        game.OpenMenu(Math.Max(StartLevel, Save.Level), PageID.Castle);
        game.Step();
    }

    public static void PlayRound(GameDriver game)
    {
        UpgradeWornPiece(game);
        Merge(game);
        Buy(game);
        TakeTalisman(game);
        EndLevel(game);
    }

    private static void UpgradeWornPiece(GameDriver game)
    {
        var hero = HeroManager.Instance.AvailableHeroes[0];
        var hand = GearSlots.Hand;
        var piece =
            hero.EquippedGear.GetValueOrDefault(hand) ?? Gear.Add(GearCatalogue.Piece(hand, GearRarities.Common));
        HeroManager.Instance.TryEquipGear(hero.Config, piece, out _);
        game.Step();
        if (piece.Level >= Gear.GetMaxLevel(piece))
            return;

        var cost = Gear.GetUpgradeCost(piece);
        for (int i = Gear.GetBlueprints(hand).Count; i < cost.Currency1; i++)
            Gear.Add(GearCatalogue.Blueprint(hand));
        Save.Coins += cost.Currency2;
        game.Step();
        Save.Coins -= cost.Currency2;
        Gear.UpgradeEquipment(piece, Gear.GetBlueprints(hand));
        game.Step();
    }

    private static void Merge(GameDriver game)
    {
        var kind = GearCatalogue.Piece(GearSlots.All[^1], GearRarities.Common);
        var pieces = Enumerable.Range(0, HeroGearInventory.PiecesPerMerge).Select(_ => Gear.Add(kind)).ToList();
        game.Step();
        Gear.MergeEquipment(pieces[0], pieces);
        game.Step();
    }

    private static void Buy(GameDriver game)
    {
        game.OpenMenu(Save.Level, PageID.Shop);
        game.WaitForShopCards();
        var pack = Scenes
            .FindAll<ShopProductView>()
            .Where(card => card.IsRunning && card.ProductData is { BuyMethod: BuyMethod.InGameCurrency })
            .FirstOrDefault(card => game.CanClick(card.PurchaseButton));
        if (pack?.ProductData is not { } product)
            return;

        Save.Gems += product.InGameCurrencyCost;
        Save.Coins += product.InGameCurrencyCost;
        game.Step();
        game.Click(pack.PurchaseButton);
        game.Run(1);
        foreach (string button in PurchaseShown.Where(game.CanClick))
            game.Click(button);
        game.Run(0.5f);
    }

    /// <summary>Another shard, a slot bought when one is for sale, and a talisman put on or taken off.</summary>
    private static void TakeTalisman(GameDriver game)
    {
        TalismanData[] all =
        [
            TalismanCatalogue.ArmyOfOne,
            TalismanCatalogue.SafetyInNumbers,
            TalismanCatalogue.MakeItRain,
            TalismanCatalogue.Revitalizer,
            TalismanCatalogue.Vampirizer,
        ];
        var next = all.FirstOrDefault(talisman => !Talismans.IsTalismanCompleted(talisman)) ?? all[0];
        Talismans.AddShards(next, next.ShardsRequired);
        game.Step();

        Save.Gems += Talismans.NextSlotPrice ?? 0;
        game.Step();
        Talismans.UnlockSlot();
        game.Step();

        var worn = all.FirstOrDefault(Talismans.IsTalismanEquipped);
        var spare = all.FirstOrDefault(talisman =>
            Talismans.IsTalismanCompleted(talisman) && !Talismans.IsTalismanEquipped(talisman)
        );
        if (worn is not null && (Talismans.IsFullyEquipped() || spare is null))
            Talismans.UnEquip(worn, replacing: false);
        else if (spare is not null)
            Talismans.Equip(spare);
        game.Step();
    }

    private static void EndLevel(GameDriver game)
    {
        game.OpenMenu(Save.Level);
        game.StartBattle([HeroManager.Instance.AvailableHeroes[0].Config]);
        game.Run(1);
        game.EndBattle(won: true);
        game.FinishLevelEnd();
        game.CloseLaunchPopups();
    }
}
