/*
 * Lists and carries out the bot's chores between battles: claiming rewards, then spending on
 * heroes, gear, cards, talismans, pets and the castle. The battle preparation returns to the menu
 * before each errand, so an errand may give up halfway and leave its screens open. Most check the
 * game's state first, to save a needless trip, and then chain calls to Press, which gives false
 * when a control is missing, covered or out of reach. Loops rely on that false, or on money
 * running out, to end.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Economy;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Live.BattlePass;
using Tumbleward.Live.Dailies;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.DailyRewards.Cells;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Talismans;
using Tumbleward.Screens.CardBook;
using Tumbleward.Screens.CastleYard;
using Tumbleward.Screens.Dailies;
using Tumbleward.Screens.Equipping;
using Tumbleward.Screens.HeroDetails;
using Tumbleward.Screens.HeroLists;
using Tumbleward.Screens.Merging;
using Tumbleward.Screens.PetScreens;
using Tumbleward.Screens.TalismanScreens;
using Tumbleward.Shop.Rewards;
using Tumbleward.Shop.Views;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Playtest.Play;

// Between battles: claiming what is due, and spending it.
public sealed partial class Bot
{
    private static HeroGearInventory Gear => HeroGearInventory.Instance;

    /// <summary>
    /// The caller copies this whole sequence into an array before it runs the first errand. The
    /// hero list is therefore fixed at that point, while the checks inside each errand see the
    /// state as earlier errands left it.
    /// </summary>
    private IEnumerable<Action> Errands()
    {
        yield return ClaimCalendar;
        yield return ClaimMissions;
        yield return ClaimBattlePass;
        if (!Spends)
            yield break;

        // Merging goes before the heroes' errands, so that a merged piece can be worn or upgraded
        // on the same visit.
        yield return MergeGear;
        foreach (var hero in HeroManager.Instance.AvailableHeroes)
        {
            yield return () => LevelAttacks(hero);
            yield return () => WearGear(hero);
            yield return () => UpgradeGear(hero);
            yield return () => ForgeCard(hero);
        }
        yield return SpendKeys;
        yield return EquipTalisman;
        yield return AdoptPet;
        yield return UpgradeCastle;
    }

    private void ClaimCalendar()
    {
        if (!OpenDailies(DailyFeatures.DailyRewards, out var tab))
            return;
        // The cast gives null when the panel is missing or the reward is of another kind, and
        // Press turns null into false. The chests are tried either way.
        if (Press(DailyRewardsPanel.Instance?.CurrentReward as UIDailyRewardBase))
            AwaitRewards(tab);
        OpenDailyChests(tab);
    }

    private void ClaimMissions()
    {
        if (!OpenDailies(DailyFeatures.DailyMissions, out var tab))
            return;
        // Searches again after each claim, and stops when no row has a running claim button or a
        // press fails.
        while (Press(Find<MissionUI>(row => row.ClaimButton is { IsRunning: true })?.ClaimButton))
            AwaitRewards(tab);
        OpenDailyChests(tab);
    }

    private bool OpenDailies(DailyFeatures feature, [NotNullWhen(true)] out Control? tab)
    {
        tab = null;
        // The cheap checks come first, so the screen is opened only when something waits to be
        // claimed.
        if (
            !feature.IsAvailable()
            || !feature.HasAnyPendingRewardToClaim()
            || !OpenPage(PageID.Fight)
            || !Press(Find<UIDailyFeaturesButton>())
        )
            return false;
        // The tab is found by its scene name, built from the enum member: DailyMissions gives
        // "DailyMissionsTab". Renaming either side makes this return false and the errand is
        // skipped.
        tab = Find<Control>(control => control.SceneObject.Name == $"{feature}Tab");
        return tab is not null && Press(tab);
    }

    private void OpenDailyChests(ISceneNode tab)
    {
        while (Press(Find<UIDailyFeaturesChestCheckpoint>(chest => chest.CanBeClickedIndicator.ActiveSelf)?.Button))
            AwaitRewards(tab);
    }

    private void ClaimBattlePass()
    {
        if (
            !OpenPage(PageID.Fight)
            || !Press(Find<BattlePassButton>(button => button.UnclaimedRewardBackground.ActiveSelf))
        )
            return;
        // Picked before any reward is claimed, since it serves as the landmark that AwaitRewards
        // must uncover again. Without a way out on the screen, nothing is claimed.
        var close = game.Pressables().FirstOrDefault(IsWayOut)?.Control;
        while (close is not null && Press(Find<RewardCardUI>(card => !card.IsPaidTrack && card.Attention.ActiveSelf)))
            AwaitRewards(close);
    }

    private void AwaitRewards(ISceneNode controlBehind)
    {
        const float RevealSeconds = 1.5f;
        // Lets the reveal play before ReturnTo starts pressing through whatever covers the
        // control.
        game.Run(RevealSeconds);
        ReturnTo(controlBehind);
    }

    /// <summary>Saves up for the locked attacks first, and then buys the cheapest level.</summary>
    private void LevelAttacks(HeroInstance hero)
    {
        if (NextPurchase(hero) is null || OpenHeroPage(hero) is not { } page)
            return;
        // The choice is made afresh after each purchase, because a press spends the hero's XP and
        // can change which attack is next.
        while (
            NextPurchase(hero) is { } attack
            && Press(page.Styler.DiceUpgradeCards.First(card => card.ProjectileType == attack).Button)
        )
            game.Run(GlanceSeconds);
    }

    /// <summary>
    /// Null means either that nothing is left to buy or that the hero cannot pay yet. With an
    /// attack still locked, levels are not considered, even if one could be paid for.
    /// </summary>
    private static Projectile.Type? NextPurchase(HeroInstance hero)
    {
        if (hero.FancyUnlock && hero.CrazyUnlock)
            return hero.CanBeLeveledUp() ? hero.LowestGoalTypeToLevelUp() : null;

        // Fancy is chosen whenever it is locked, so Crazy is saved for only after it.
        var locked = hero.FancyUnlock ? Projectile.Type.Crazy : Projectile.Type.Fancy;
        return hero.Xp >= Main.Instance.Variables.HeroDB.GetUnlockCost(locked) ? locked : null;
    }

    private void WearGear(HeroInstance hero)
    {
        if (!HeroGearInventory.IsHeroGearAvailable || !Gear.CanEquipAnyGear(hero) || OpenGear(hero) is not { } page)
            return;
        // Each pass fills the slot that the inventory names, by opening it and equipping the first
        // item offered.
        while (
            Gear.CanEquipAnyGear(hero, out var slot)
            && Press(page.GearSlots.First(button => button.Slot == slot).EmptyButton)
        )
        {
            // Leaving here matters: the slot would still be empty, and the loop could meet it
            // again without end.
            if (!Press(Find<EquippableGearsPanel>()?.GetFirstItem()?.EquipButton))
                return;
        }
    }

    private void UpgradeGear(HeroInstance hero)
    {
        // Takes one affordable piece a visit, and upgrades it for as long as the hero can pay.
        if (hero.EquippedGear.Values.FirstOrDefault(CanPayUpgrade) is not { } piece || OpenGear(hero) is not { } page)
            return;
        if (!Press(page.GearSlots.First(button => button.Slot == piece.Slot).EquippedButton))
            return;
        // Looks the piece up by its slot each time, so the price check reads what the hero wears
        // now.
        while (CanPayUpgrade(hero.EquippedGear[piece.Slot]) && Press(Find<EquippedGearPanel>()?.UpgradeButton))
            game.Run(GlanceSeconds);
    }

    private void MergeGear()
    {
        if (!HeroGearInventory.IsHeroGearAvailable || !Gear.CanMergeAnyGear(out var kind))
            return;
        // The first hero's page is only the way to the merge button; the merge itself concerns the
        // shared inventory. It needs at least one available hero.
        if (
            !Press(OpenGear(HeroManager.Instance.AvailableHeroes[0])?.GearInventoryPanel.MergeButton)
            || Find<GearMergeWidget>() is not { } table
        )
            return;

        // The pieces are gathered into a list before the first press, so a press that changes the
        // widgets cannot upset the enumeration.
        foreach (
            var piece in table
                .List.Widgets.Where(piece => piece.Data.DataSO == kind.DataSO)
                .Take(HeroGearInventory.PiecesPerMerge)
                .ToList()
        )
            Press(piece);
        Press(table.MergeButton);
    }

    /// <summary>
    /// The maximum level is tested first, so no cost is asked for a piece that cannot rise further.
    /// </summary>
    private static bool CanPayUpgrade(HeroGearInstance piece) =>
        piece.Level < Gear.GetMaxLevel(piece)
        && Gear.HasBlueprintsToUpgrade(piece)
        && Save.Coins >= Gear.GetUpgradeCost(piece).Currency2;

    /// <summary>
    /// Null when the page cannot be opened, the hero's button cannot be pressed, or no hero page
    /// shows afterwards. Callers treat all three as a reason to skip.
    /// </summary>
    private HeroPage? OpenHeroPage(HeroInstance hero) =>
        OpenPage(PageID.Heroes)
        && Press(Find<HeroesPageHeroInstanceButton>(button => button.Data.Config == hero.Config))
            ? Find<HeroPage>()
            : null;

    private HeroPage? OpenGear(HeroInstance hero) =>
        OpenHeroPage(hero) is { } page && Press(page.Selectors.GearTab.Button) ? page : null;

    /// <summary>One card a visit, the cheapest.</summary>
    private void ForgeCard(HeroInstance hero)
    {
        // Ultimate cards are left out. With no other card to upgrade, MinBy gives null and the
        // errand ends below.
        var card = hero.GetUpgradableCards()
            .Where(entry => entry.Card is not CardConfigUltimate)
            .Select(entry => entry.Card.CreateCardInstance(hero))
            .MinBy(MainPanelPageSpellBook.PriceOf);
        if (card is null || Save.SpellResources < MainPanelPageSpellBook.PriceOf(card) || !OpenPage(PageID.SpellBook))
            return;
        // The hero's bookmark is recognised by its XP icon.
        if (!Press(Find<SpellBookBookmark>(bookmark => bookmark.Icon.Sprite == hero.Config.XpIcon)?.Button))
            return;

        // A slot is looked for only once the pages are still. The wait also ends if no spell book
        // is found.
        game.WaitUntil(() => Find<SpellBook>() is not { IsFlipping: true });
        // Compares the underlying card, because the instance priced above was created here and is
        // not the one in the slot.
        if (Press(Find<SpellBookSlot>(slot => slot.Card?.Card == card.Card)?.Offer.UpgradeButton))
            game.Run(GlanceSeconds);
    }

    private void SpendKeys()
    {
        if (Save.Keys <= 0 || !OpenPage(PageID.Shop))
            return;
        game.WaitForShopCards();
        // Buys at most one key-priced product a visit, the first one found.
        Press(
            Find<ShopProductView>(card =>
                card.ProductData is { BuyMethod: BuyMethod.InGameCurrency, InGameCurrencyId: CurrencyIds.Key }
            )?.PurchaseButton
        );
    }

    private void EquipTalisman()
    {
        var talismans = TalismanManager.Instance;
        var spare = talismans.Progress.Keys.FirstOrDefault(talisman =>
            talismans.IsTalismanCompleted(talisman) && !talismans.IsTalismanEquipped(talisman)
        );
        // Nothing is opened unless a completed talisman is spare and a place is free for it.
        if (
            spare is null
            || talismans.IsFullyEquipped()
            || !OpenPage(PageID.Castle)
            || Find<TalismanCollection>() is not { } collection
        )
            return;
        if (
            Press(
                collection
                    .CollectionParent.FindAllInChildren<TalismanIcon>()
                    .Find(icon => icon.Icon.Sprite == spare.Icon)
            )
        )
            Press(collection.InfoPanel.ButtonEquip);
    }

    /// <summary>The first pet is worth its video.</summary>
    private void AdoptPet()
    {
        if (
            Save.TryGetEquippedPet(out _)
            || Main.Instance.Variables.PetDB.Pets.FirstOrDefault(pet => pet.CanBeAdopted) is not { } stray
        )
            return;
        // Each press opens what the next one needs, so the chain stops at the first failure. The
        // wait keeps the next errand from starting under the video.
        if (
            OpenPage(PageID.Castle)
            && Press(Find<PetCastleIcon>()?.ButtonGO)
            && Press(Find<PetUi>(choice => choice.Pet == stray))
            && Press(Find<PetCollection>()?.RvButton)
        )
            game.WaitUntil(() => !Main.Instance.Ads.IsWatchingFullScreenAd);
    }

    private void UpgradeCastle()
    {
        // Asked again before each upgrade, since both the coins and the next price come from the
        // save.
        static bool CanPay() => Save.Coins >= CastleTable.Data.GetNextPriceFromSave();

        while (CanPay() && OpenPage(PageID.Castle) && Press(Find<CastleUpgradeButton>()?.Button))
            game.Run(CastleUpgradeGroup.RevealSeconds + CastleUpgradeGroup.SettleSeconds);
    }
}
