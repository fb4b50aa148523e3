/*
 * Checks how one upgrade card view draws different cards: side previews, pictures, level stars,
 * the stock counter and the length of its texts. The Card property builds the view on first use
 * and keeps it for the test, and Show fills it with a card instance for the archer. Many tests
 * fill the same view more than once, so leftovers of an earlier card are caught as well.
 */
using Tumbleward.BattleContent.Cards;
using Tumbleward.Content.Cards;
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Cards;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using static Tumbleward.Interface.Cards.LevelUpgradeCard;

namespace Tumbleward.Tests.Interface;

public sealed class CardViewTests : GameTest
{
    /// <summary>
    /// Built lazily, because the template needs the UiManager instance, and cached in the backing
    /// field so that repeated Init calls within a test hit the same view.
    /// </summary>
    private LevelUpgradeCard Card =>
        field ??= Template.Of(root => root.SpellCard().CountingUltimates()).Instantiate(UiManager.Instance.SceneObject);

    /// <summary>
    /// Growth holds one number per die side, and a side with 0 gets no preview. For example, 1, 0,
    /// 0, 0, 0, 1 gives two previews, both reading +1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 2, 0, 0, 0 }, 1)]
    [InlineData(new[] { 1, 0, 0, 0, 0, 1 }, 2)]
    [InlineData(new[] { 1, 1, 1, 0, 0, 0 }, 3)]
    [InlineData(new[] { 1, 1, 0, 0, 1, 1 }, 4)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, 0)]
    public void A_card_shows_exactly_the_sides_that_it_changes(int[] growth, int shown)
    {
        // GrowAll goes first so that previews it left behind would spoil the count that follows.
        Show(CommonCards.GrowAll, Style.Relative);
        Show(Growing(growth), Style.Relative);

        Assert.Equal(shown, Previews.Count);
        Assert.Equal(
            growth.Where(add => add > 0).Select(add => $"+{add}"),
            Previews.Select(side => side.AddedValueText.PlainText)
        );
    }

    [Fact]
    public void A_card_shows_only_the_picture_of_its_latest_card_whichever_came_before()
    {
        (CardConfig Card, Func<CardPictures, LevelUpgradeCardContent> Picture)[] kinds =
        [
            (CommonCards.NewHero, pictures => pictures.HeroContent),
            (CommonCards.Cooldown, pictures => pictures.BasicContent),
            (CommonCards.GrowBasicSide, pictures => pictures.SingleSideContent),
            (CommonCards.GrowAll, pictures => pictures.AllSidesContent),
        ];
        // Runs the 16 ordered pairs of the four kinds, including a kind followed by itself,
        // because a picture could be left on by one particular predecessor.
        foreach (var (before, _) in kinds)
        {
            foreach (var (card, picture) in kinds)
            {
                Show(before, Style.Relative);
                Show(card, Style.Relative);

                var shown = Card.SceneObject.FindAllInChildren<LevelUpgradeCardContent>().Where(it => it.IsRunning);
                // Comparing whole sequences fails both on a missing picture and on a second one
                // still running.
                Assert.Equal([picture(Card.Pictures)], shown);
            }
        }
    }

    [Fact]
    public void An_upgraded_card_marks_the_sides_that_its_new_level_changed()
    {
        // Side 0 stays at 1 from level 1 to level 2 while side 1 goes from 1 to 2, so just the
        // second preview is highlighted.
        Show(Growing([1, 1, 0, 0, 0, 0], [1, 2, 0, 0, 0, 0]), Style.AbsoluteUpgrade, level: 2);

        Assert.Equal([false, true], Previews.Select(side => side.UpgradeHighlight.IsRunning));
        Assert.DoesNotContain(Previews, side => side.CurrentValueText.IsRunning);
    }

    /// <summary>
    /// With 3 levels there is one star per level, so level 2 fills two of three. With 10 levels
    /// five stars share the range: 3 / 10 of 5 is 1.5, hence one full star and one half.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 1f, 1, 0 })]
    [InlineData(10, 3, new[] { 1f, 0.5f, 0, 0, 0 })]
    public void Stars_show_the_level_or_its_share(int levels, int level, float[] fills)
    {
        Show(Growing([.. Enumerable.Repeat<int[]>([1, 0, 0, 0, 0, 0], levels)]), Style.Absolute, level);

        Assert.Equal(fills, Card.Info.Stars.Where(star => star.IsRunning).Select(star => star.FillImage.FillAmount));
    }

    [Fact]
    public void The_mark_of_an_empty_stock_does_not_outlast_its_card()
    {
        var ultimate = ArcherHero.Config.ConsumableSpell!.CreateCardInstance(ArcherHero.Config);

        Card.Init(ultimate, Style.Absolute, interactable: false, totalCards: 0);
        // A missing Counter gives null, which fails Assert.True as well as the Assert.False below,
        // so neither check can pass without a counter.
        Assert.True(Card.Counter?.NoCards.ActiveInHierarchy);

        Card.Init(ultimate, Style.Absolute, interactable: false, totalCards: 2);
        Assert.False(Card.Counter?.NoCards.ActiveInHierarchy);
        Assert.Contains("x2", Game.VisibleTexts(Card));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void The_words_of_every_card_fit_on_it(string locale)
    {
        // The locale is set before the views are filled, so their texts are looked up in the
        // language under test.
        Locales.Selected = Locales.Find(locale)!;
        var malusView = Template.Of(root => root.MalusCard()).Instantiate(UiManager.Instance.SceneObject);
        CardConfig[] common =
        [
            .. CommonCards.Database.Data,
            .. MalusCards.Easy,
            .. MalusCards.Medium,
            .. MalusCards.Hard,
        ];
        // Takes each hero's cards together with the outcomes of its bonds, which are not listed
        // among the cards. Common and malus cards belong to no hero here, so they borrow the
        // archer.
        var cards = HeroManager
            .Instance.GetAllHeroes()
            .SelectMany(
                hero => hero.Cards.Concat(hero.CardBonds.Select(bond => bond.Outcome)),
                (hero, card) => (hero, card)
            )
            .Concat(common.Select(card => (hero: ArcherHero.Config, card)));

        List<string> tooLong = [];
        foreach (var (hero, card) in cards)
        {
            var view = card.IsMalus ? malusView : Card;
            // The highest level is the one measured; lower levels are not covered by this test.
            view.Init(
                card.CreateCardInstance(card.GetMaxLevel(), new HeroInstance(hero)),
                Style.Relative,
                interactable: false
            );
            // Overflows depends on the measured layout, so the layout must be brought up to date
            // after Init and before the labels are read.
            Layout.Flush();
            tooLong.AddRange(
                view.SceneObject.FindAllInChildren<Label>()
                    .Where(label => label.Overflows)
                    .Select(label => label.PlainText)
            );
        }
        // Texts are gathered over the whole loop and reported together, so one run names each
        // label that needs shortening.
        Assert.True(tooLong.Count == 0, string.Join('\n', tooLong));
    }

    private List<UpgradeDiceSidePreview> Previews => Card.SceneObject.FindAllInChildren<UpgradeDiceSidePreview>();

    /// <summary>
    /// Each array becomes one level of the card, so the number of arrays is also its number of
    /// levels.
    /// </summary>
    private static CardGeneralGrowSides Growing(params int[][] levels) =>
        new() { Levels = [.. levels.Select(sides => new CardEffectGrowSides { Sides = sides })] };

    private void Show(CardConfig card, Style style, int level = 1) =>
        Card.Init(card.CreateCardInstance(level, new HeroInstance(ArcherHero.Config)), style, interactable: true);
}
