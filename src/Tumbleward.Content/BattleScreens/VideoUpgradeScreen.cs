/*
 * Builds an overlay with two fixed choices of one card each, both for the mage: a die to place and
 * an upgrade for it. AddChoice lays out a choice, attaches the prize to the card and returns the
 * card's paper, on which the caller writes the words. The overlay component itself gets no
 * references here.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.DieUpgrades;
using Tumbleward.Content.Battlefield;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.VideoUpgrades;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.BattleScreens;

/// <summary>The prepared choices of the arena's video upgrade: first the mage's die, then more shots for it.</summary>
public static class VideoUpgradeScreen
{
    /// <summary>
    /// Feeds both the upgrade's value and the text on its card, so the two cannot disagree.
    /// </summary>
    private const int ExtraShots = 1;

    public static Template<VideoUpgradeOverlay> Overlay =>
        Template.Of(root =>
        {
            root.FullScreen();
            var hero = MageHero.Config;
            var die = new UpgradePrizeDice { Hero = hero, DiceFab = MageDie };
            var shots = new UpgradePrizeUpgrade
            {
                Hero = hero,
                Upgrade = new DiceUpgradePlus { Value = ExtraShots },
            };

            AddChoice(root, "LevelUp.PickHero", die).InkText(hero.LocalizationNameId, TextSize.Large).Stretch(16);
            AddChoice(root, "LevelUp.PickUpgrade", shots)
                .BodyText()
                .Stretch(16)
                .Localize("VideoUpgrade.MoreShots", ExtraShots);
            return root.Add(new VideoUpgradeOverlay());
        });

    private static Template<Dice> MageDie =>
        Template.Of(root =>
        {
            var die = DieTemplate.Build(root);
            // Runs for each die built from the template, so each gets its own HeroInstance over
            // the shared config.
            die.Set(new HeroInstance(MageHero.Config));
            return die;
        });

    /// <summary>Answers the paper of the choice's card, for its words.</summary>
    private static Plate AddChoice(SceneObject root, LocalizedText title, UpgradePrize prize)
    {
        var choice = root.Group("Choice");
        choice.FieldDimmer();
        choice.Ribbon(title).Top(330).Appearing();

        var face = choice.Card(prize.Hero.PrimaryColor).Size(420, 640).Top(570).Appearing();
        face.Icon(prize.Hero.Portrait, 330).Top(40);
        face.AsButton((VideoUpgradeCard card) => card.OnTap());
        // The prize becomes a component of the card's own object and is then handed to the
        // VideoUpgradeCard beside it, so a prize must not be reused for a second choice.
        choice.SceneObject.Add(
            new VideoUpgradeChoice
            {
                Cards = [face.SceneObject.Add(new VideoUpgradeCard { Prize = face.SceneObject.Add(prize) })],
            }
        );
        return face.Inlay(top: 390);
    }
}
