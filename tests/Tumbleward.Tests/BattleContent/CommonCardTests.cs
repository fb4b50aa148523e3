/*
 * Picks each common card and penalty in a freshly restarted game and compares a text snapshot of
 * the die and the board from before and after the pick. Describe decides what counts as a change,
 * and Cards says which cards are tried. A second check gives single-side cards to a die whose
 * sides are all zero and expects them to stay so.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Cards;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Tests.BattleContent;

public sealed class CommonCardTests : BattleTest
{
    [Fact]
    public void Each_common_card_and_penalty_is_felt_when_it_is_picked()
    {
        int count = Cards().Count;
        for (int i = 0; i < count; i++)
        {
            Game.Restart();
            var die = Game.OpenRange(ArcherHero.Config)[0];
            Board.Health.SetValues(Board.Health.MaxHp);
            // The index, not the card, is carried across the restart, and the list is read anew.
            var card = Cards()[i];
            string before = Describe(die);

            Pick(die, card);
            Game.Run(2);

            Assert.True(before != Describe(die), $"{card.LocalizedDescription} changed nothing");
        }
    }

    [Fact]
    public void A_single_side_card_without_a_side_to_act_on_does_nothing()
    {
        var die = StartWith(ArcherHero.Config);
        var hero = die.HeroInstance;
        SetFaces(die, Projectile.Type.Basic, shots: 0);

        Assert.False(CommonCards.GrowCrazySide.CanBeApplied(hero));
        Give(die, CommonCards.GrowCrazySide);
        Give(die, MalusCards.BlankBestSide);

        Assert.All(hero.Sides, side => Assert.Equal(0, side.Value));
    }

    private static List<CardConfig> Cards() =>
        [.. CommonCards.Database.Data, .. MalusCards.Hard, MalusCards.BlankRandomSide];

    /// <summary>
    /// A card that acts on some value not listed here would be reported as changing nothing, so add
    /// its value.
    /// </summary>
    private string Describe(Dice die) =>
        $"{string.Join(' ', die.Sides.Select(side => side.Value))} {die.HeroInstance.Cooldown} "
        + $"{SlotOf(die).HasNoCooldown} {Board.BonusSpeedModifier} {Board.Health.Hp}";
}
