/*
 * Feeds four cards through one level mark built by hand and checks what it shows after each.
 * Hidden and shown cases alternate, so Init must both hide the root and bring it back.
 */
using Tumbleward.Content;
using Tumbleward.Content.Cards;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Interface.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Tests.Interface;

public sealed class CardMarkTests : GameTest
{
    [Fact]
    public void Only_a_heros_own_card_shows_a_level_and_a_rare_one_shows_its_mark_instead()
    {
        Game.OpenMenu(10);
        var hero = ArcherHero.Config;
        var root = Scenes.TopLevel.AddChild(new SceneObject("Level"));
        var level = root.Add(
            new SpellCardInfoLevel
            {
                LevelText = root.AddChild(new SceneObject("Number")).Add(new Label()),
                Rare = root.AddChild(new SceneObject("Rare")),
            }
        );
        (CardConfig Card, bool Shown, bool Rare)[] cases =
        [
            (CommonCards.NewHero, false, false),
            (hero.Cards.First(card => !card.IsRare), true, false),
            (CommonCards.Cooldown, false, false),
            (hero.Cards.First(card => card.IsRare), true, true),
        ];

        foreach (var (card, shown, rare) in cases)
        {
            // Level 2 gives the label a text to prove, and the same component is reused on
            // purpose: state left by the previous card would show up in the next case.
            level.Init(new CardInstance(card, hero) { CardLevel = 2 });

            Assert.Equal(shown, root.ActiveSelf);
            // The children are compared just for shown cards, since under a hidden root their
            // state does not matter.
            if (shown)
                Assert.Equal(
                    (rare, !rare, "2"),
                    (level.Rare.ActiveSelf, level.LevelText.SceneObject.ActiveSelf, level.LevelText.Text)
                );
        }
    }
}
