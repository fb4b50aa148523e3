/*
 * Checks the life of a spell card: drawing it from a pack, unlocking and upgrading it, offering it
 * in battle, applying it, and joining two into a bond. Owned cards and active cards are separate:
 * unlocking and upgrading change what the hero owns, while Apply adds to ActiveSpellCards and
 * alters the stats. Tests of packs and saving need a hero from Playable, because they go through
 * the roster and the save; the others use a HeroInstance of their own.
 */
using Tumbleward.Content.Heroes;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Tests.Progression;

public sealed class SpellCardTests : RosterTest
{
    [Fact]
    public void Copies_and_levels_stop_at_their_caps_and_duplicates_pay_gems()
    {
        var card = HasteCard();
        var hero = Playable(TestHero(HasteCard(), card));
        int gems = Save.Gems;
        // A card that is not owned cannot be upgraded, although its level already reads as 1.
        Assert.False(hero.UpgradeCard(card));
        Assert.Equal(1, hero.OwnedCards[1].GetLevel());

        // Eleven rounds offer more upgrades than the card has levels, so it stops at level 3. The
        // first unlock is new and the other ten pay gems as duplicates. The hero's other card must
        // stay at no copies and level 1.
        for (int i = 0; i < 11; i++)
        {
            Roster.UnlockCard(card.CreateCardInstance(hero));
            Roster.UpgradeCard(card, hero.Config);
        }

        Assert.Equal(
            [(0, 1), (9, 3)],
            FromSave(hero.Config).OwnedCards.Select(entry => (entry.Copies, entry.GetLevel()))
        );
        Assert.Equal(gems + 10 * Main.Instance.Variables.GemsForDuplicatedSpells, Save.Gems);
        Assert.False(Save.HasCheckedOutUnlockedSpell(card, hero.Config));
        Save.OnSpellCardSeen(hero.Config, card);
        Assert.False(Save.HasUnlockedNewSpells());
    }

    [Fact]
    public void Offers_leave_out_what_the_hero_cannot_use()
    {
        var (plain, repeatable, fancy, ultimate) = (
            HasteCard(),
            HasteCard(multiUse: true),
            HasteCard(Fancy),
            new CountingUltimate()
        );
        var sequel = HasteCard(after: plain);
        var hero = new HeroInstance(TestHero(plain, repeatable, fancy, sequel, ultimate));
        // Nothing has been unlocked on this hero, so respecting unlocks leaves no offer. Ignoring
        // them still drops the card that needs a fancy attack, the sequel whose predecessor is not
        // active, and the ultimate.
        Assert.Empty(hero.GetPossibleCards(ignoreUnlock: false, GameModes.Standard));
        Assert.Equal([plain, repeatable], hero.GetPossibleCards(ignoreUnlock: true, GameModes.Standard));

        plain.Apply(hero);
        repeatable.Apply(hero);
        // A price of 0 lets the unlock succeed for a hero without experience. With fancy unlocked
        // and plain applied, their dependants are offered, while plain itself is gone because it
        // is not for repeated use.
        hero.UnlockFancy(0);
        Assert.Equal(
            [repeatable, fancy, sequel, ultimate],
            hero.GetPossibleCards(ignoreUnlock: true, GameModes.Survival)
        );
    }

    [Fact]
    public void A_refresh_applies_each_active_card_once_at_a_legal_level()
    {
        var hero = new HeroInstance(TestHero());
        // Levels count from 1 to 3 here, so 0 is raised to 1 and 7 is lowered to 3.
        HasteCard().Apply(0, hero);
        HasteCard().Apply(7, hero);
        hero.RefreshStatsAndUpgrades();

        // The refresh starts again from the base of 2 and takes off 0.1 and 0.3, giving 1.6.
        // Applying the cards on top of the earlier result would give 1.2.
        Assert.Equal(2 - 0.1f - 0.3f, hero.Cooldown, 4);
        Assert.Equal([1, 3], hero.ActiveSpellCards.Select(entry => entry.GetLevel()));
    }

    [Fact]
    public void A_preview_leaves_the_hero_as_it_was()
    {
        var hero = new HeroInstance(TestHero());
        var blank = new CardMalusNullifySide { Levels = [new()] }.CreateCardInstance(hero);

        Assert.Equal(-0.2f, HasteCard().CreateCardInstance(2, hero).GetCooldownChange().GetDelta(), 4);
        var (index, change) = Assert.Single(blank.GetActualSideChangeIndexed());
        // Index 5 is the last face, whose value of 6 is blanked to 0, hence a change of -6.
        Assert.Equal((5, -6), (index, change.GetValueDelta()));
        Assert.Equal(3, new UpgradeInstanceMulti(hero, new UpgradeUnlockFancy()).GetSideChangeCount());
        // Reading the changes must not leak into the hero: cooldown, last face and active cards
        // are what they were before any preview was made.
        Assert.Equal((2, 6, 0), (hero.Cooldown, hero.Sides[5].Value, hero.ActiveSpellCards.Count));
    }

    [Fact]
    public void Growing_a_face_that_the_hero_lacks_changes_nothing()
    {
        // The test hero starts with basic faces alone, so a card that grows a crazy face finds no
        // target and reports no side change.
        var card = new CardGeneralGrowSingleSide { Type = Crazy, Levels = [new() { Value = 2 }] };
        Assert.Equal(0, card.CreateCardInstance(new HeroInstance(TestHero())).GetSideChangeCount());
    }

    [Fact]
    public void A_bond_adds_up_the_levels_of_its_halves()
    {
        var (left, right, other) = (HasteCard(), HasteCard(), HasteCard());
        var bond = new CardBondConfig(left, right, HasteCard(), "badges/bond");
        var hero = new HeroInstance(TestHero(left, right, other));
        hero.UnlockCard(right);
        hero.UpgradeCard(right);
        hero.UpgradeCard(right);
        Assert.True(bond.IsEligible(hero));
        // The right half is at level 3 and the left is not owned. The left adds nothing, even
        // though an unowned card's own level reads as 1.
        Assert.Equal(3, bond.GetCurrentBondOutcomeCard(hero).CardLevel);
        // Owning the halves is not what completes a bond in battle: the left one must be active on
        // the hero first. The picked card must also be a half, which is why the unrelated card
        // still fails after the left is applied.
        Assert.False(bond.CheckCompletedBondInGame(right, hero, out _));

        left.Apply(2, hero);
        Assert.False(bond.CheckCompletedBondInGame(other, hero, out _));
        Assert.True(bond.CheckCompletedBondInGame(right, hero, out var outcome));
        Assert.Equal((bond.Outcome, 4), (outcome.Card, outcome.CardLevel));
    }

    [Theory]
    [InlineData(20, 1, false, 3, 1)]
    [InlineData(20, 5, true, 3, 3)]
    [InlineData(2, 1, true, 2, 1)]
    public void A_pack_of_three_favours_new_cards(int cards, int missing, bool avoidDuplicates, int size, int fresh)
    {
        var hero = Playable(TestHero([.. Enumerable.Range(0, cards).Select(_ => HasteCard())]));
        // Unlocks all cards but the first few, so exactly the given number is new to the hero.
        foreach (var card in hero.Config.Cards.Skip(missing))
            hero.UnlockCard(card);

        // Three cards are asked for. With one new card among 20, it is in the pack even when
        // duplicates are allowed; with five new ones, avoiding duplicates fills the pack with
        // them. A deck of two gives a pack of two, one of them already owned, rather than a
        // repeated card.
        var pack = CardInstance.GetCardsToUnlock(3, avoidDuplicates, hero.Config);
        Assert.Equal(size, pack.DistinctBy(drawn => drawn.Card).Count());
        Assert.Equal(fresh, pack.Count(drawn => !hero.IsCardUnlocked(drawn.Card)));
    }

    [Fact]
    public void Packs_give_the_scripted_cards_first_then_any_but_an_owned_ultimate()
    {
        CardConfig[] cards = [HasteCard(), HasteCard(), HasteCard(), HasteCard()];
        var ultimate = new CountingUltimate();
        var hero = Playable(TestHero([.. cards, ultimate]));
        hero.UnlockCard(ultimate);
        // Replaces the scripted list in the shared database, so the first two draws are known in
        // advance.
        HeroCatalogue.Database.FirstCardsToUnlock.Clear();
        HeroCatalogue.Database.FirstCardsToUnlock.AddRange(cards[3], cards[1]);

        // The list is filled at once, so all 60 draws are over before the counter is checked. The
        // 58 after the script are enough for each of the four plain cards to turn up with near
        // certainty, while the owned ultimate must be absent.
        var drawn = Enumerable
            .Range(0, 60)
            .Select(_ => CardInstance.GetCardsToUnlock(1, avoidDuplicates: false, hero.Config).Single().Card)
            .ToList();
        Assert.Equal([cards[3], cards[1]], drawn[..2]);
        Assert.Equal(2, Save.StartCardsUnlocked);
        Assert.Equal(cards.ToHashSet(), drawn[2..].ToHashSet());
    }
}
