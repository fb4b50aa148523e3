/*
 * Lays out the castle tab and wires its parts to the components that run it. AddTo builds the
 * landscape, the keep, the pet's nest, the feature cards, the upgrade track and the talismans,
 * then adds the page component that holds them. The features, the upgrade group, its buttons and
 * the page all read the same CastleTable.Data. Upgrades also passes out the marker of an
 * affordable upgrade, which Animate needs, so it has to run first.
 */
using Tumbleward.Content.Charms;
using Tumbleward.Content.Economy;
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Menu;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.CastleUpgrades;
using Tumbleward.Progression.Pets;
using Tumbleward.Screens.CastleYard;

namespace Tumbleward.Content.Keep;

/// <summary>The castle tab: the keep on its hill with its pet, then its features, its upgrades and the talismans.</summary>
public static class CastlePage
{
    /// <summary>
    /// As wide as the features row, whose two cards of 508 and gap of 14 make 1030. A change to
    /// either should reach the other.
    /// </summary>
    private const float Width = 1030;

    public static MainPanelPageCastle AddTo(UiRect pages, UiRect popups)
    {
        var page = pages.Page(MainPanelPage.PageID.Castle);
        page.Sky();
        var body = page.PageBody();
        AddLandscape(body);
        var keep = body.Icon("castle/keep", 540).Named("Keep").Top(20).Pivoted(0.5f, 0.08f);
        var level = body.Ribbon(color: Palette.Danger).Size(440, 104).Top(490);
        var pets = PetLayout.AddTo(body.Group("Pet").Size(220).Top(170).Right(36), popups);
        // The blocks below are placed by hand, 16 apart: the features end at 626 + 148 = 774, the
        // upgrades run from 790 to 988, and the talismans start at 1004. A taller block means
        // moving all that follow.
        var features = Features(body).Top(626);
        var upgrades = Upgrades(body, out var glow).Top(790);
        return page.Add(
            new MainPanelPageCastle
            {
                ID = MainPanelPage.PageID.Castle,
                AnalyticsId = "castle",
                CastleData = CastleTable.Data,
                CastleLevelTxt = level.Title,
                LevelString = "Castle.Level",
                FeaturesGroup = features,
                UpgradeGroup = upgrades,
                PetCollection = pets,
                TalismanCollection = body.Talismans(popups).Top(1004),
                Animator = page.Add(Animate(keep, level, glow)),
            }
        );
    }

    private static void AddLandscape(UiRect body)
    {
        // The hills give up their aspect to fill 1080 by 540. They end at 60 + 540 = 600 and the
        // lawn starts at 596, an overlap of 4 that leaves no seam. The lawn's negative bottom
        // carries it on by the footer's height.
        body.Icon("castle/hills", 1080).With(hills => hills.KeepsAspect = false).Height(540).Top(60);
        body.Patch(Palette.Lawn, radius: 0).Inset(top: 596, bottom: -MenuLayout.FooterHeight);
    }

    private static Animator Animate(Image keep, Ribbon level, SceneObject affordable)
    {
        const float Reveal = CastleUpgradeGroup.RevealSeconds;
        var stars = keep.StarBurst(420, stars: 26);
        // The jump to 1.14, the stars and the second sound hang on RevealSeconds, while the other
        // keys stand at fixed times. The keys stay in order only while Reveal + 0.06 lies between
        // 0.42 and 0.8, that is, with a reveal between 0.36 and 0.74 s.
        var build = new Clip("upgrade", Reveal + CastleUpgradeGroup.SettleSeconds)
            .Squash(
                keep.SceneObject,
                (0, 1),
                (0.1f, 0.94f),
                (0.2f, 1),
                (0.42f, 0.84f),
                (Reveal + 0.06f, 1.14f, Ease.OutQuad),
                (0.8f, 1, Ease.OutBack)
            )
            .Event(0, () => SoundManager.Instance.PlaySFX(SFXType.AnvilLand))
            .Event(Reveal, stars.Restart)
            .Event(Reveal, () => SoundManager.Instance.PlaySFX(SFXType.HeroUpgrade));
        var settle = new Clip("reset", 0.35f).Scale(level.SceneObject, (0, 1.25f), (0.35f, 1, Ease.OutBack));
        // The marker has a layer of its own, so it can show while an upgrade or a reset plays. It
        // follows a parameter that stays set, where the other two clips answer to triggers.
        return new Animator()
            .On(MainPanelPageCastle.UpgradeTrigger, build)
            .On(MainPanelPageCastle.ResetTrigger, settle)
            .Layer()
            .While(MainPanelPageCastle.CanAffordParameter, new Clip("affordable", 1).Active(affordable, (0, true)));
    }

    private static CastleFeaturesGroup Features(UiRect body)
    {
        var row = body.Row(gap: 14).Named("Features");
        return row.SceneObject.Add(
            new CastleFeaturesGroup
            {
                CastleData = CastleTable.Data,
                Features = [Feature(row, CastleTable.Hp, "Castle.Hp"), Feature(row, CastleTable.Regen, "Castle.Regen")],
            }
        );
    }

    private static CastleFeatureUi Feature(LinearLayout row, CastleFeature feature, LocalizedText name)
    {
        var card = row.Group(feature.Name).Size(508, 148);
        // Both faces are built at once on the same card, and the clip "open" reveals this one by
        // switching the locked one off.
        var open = Face(Palette.Paper, feature.Background);
        // The inset of 134 clears the picture, which takes up 14 + 118 = 132 at the left.
        open.InkText(name, 34).StretchWidth(134, 12).Top(16);
        var value = open.InkText(size: TextSize.Large).StretchWidth(134, 12).Bottom(18);

        // The locked picture's name is derived, so every feature needs a second picture whose id
        // ends in "_locked".
        var locked = Face(Palette.Slate, $"{feature.Background.Id}_locked");
        locked.Text(name, 34).StretchWidth(134, 12).Top(16);
        var level = locked.Text(size: 44).Tinted(Palette.Gold).StretchWidth(134, 12).Bottom(26);

        var opened = new Clip("open", 0.1f).Active(locked.SceneObject, (0, false));
        var grown = new Clip("unlock", 0.45f)
            .Scale(card.SceneObject, (0, 1), (0.12f, 1.16f, Ease.OutQuad), (0.45f, 1, Ease.OutBack))
            .Event(0, card.StarBurst(170, stars: 8).Restart);
        // Opening and unlocking sit on separate layers, so the card can swell and throw its stars
        // while the locked face is being switched off.
        return card.SceneObject.Add(
            new CastleFeatureUi
            {
                Feature = feature,
                ValueTxt = value,
                UnlockLevelText = level,
                LevelString = "Castle.Level",
                Animator = card.SceneObject.Add(
                    new Animator()
                        .On(CastleFeatureUi.OpenTrigger, opened)
                        .Layer()
                        .Once(CastleFeatureUi.UnlockTrigger, grown)
                ),
            }
        );

        Plate Face(Color color, Sprite picture) =>
            card.Panel(color).Rounded(32).With(face => face.Icon(picture, 118).Left(14));
    }

    private static CastleUpgradeGroup Upgrades(UiRect body, out SceneObject affordable)
    {
        var well = body.Well().Named("Upgrades").Rounded(40).Size(Width, 198);
        // The bar behind the tiles runs from about the middle of the first to the middle of the
        // last: in a well 1030 wide it spans -425 to 45 from the centre, and those tiles stand at
        // -428 and 44.
        well.Patch(Palette.Slate, Plate.Round).Size(470, 16).Left(90);
        var gained = Step(well, Palette.Confirm, side: 128, x: -428);
        gained.Icon("icons/check", 56).Top(-14).Left(-10);
        var next = Step(well, Palette.Go, side: 164, x: -264).Pulsing(0.02f);
        // In order from left to right: the step gained, the next one, which is larger and pulses,
        // and two to come. Their edges lie 16 to 18 apart, so a new size or x for one tile calls
        // for moving its neighbours.
        CastleUpgradeUi[] steps =
        [
            gained,
            next,
            Step(well, Palette.Slate, side: 128, x: -100),
            Step(well, Palette.Slate, side: 128, x: 44),
        ];

        // Two like buttons in the same place, both handed to the group: one for common use and one
        // that carries the pointing hand and the tutorial.
        var (normal, taught) = (UpgradeButton(well), UpgradeButton(well));
        // Starts hidden. Only the clip "affordable" in Animate switches it on.
        affordable = well.Icon("icons/arrow_up", 76).Top(-22).Right(-4).Bobbing(6, seconds: 0.8f).Hidden().SceneObject;
        return well.SceneObject.Add(
            new CastleUpgradeGroup
            {
                CastleData = CastleTable.Data,
                UpgradeUis = steps,
                UpgradeButton = normal,
                UpgradeButtonTutorial = taught,
                Tutorial = taught
                    .PointingHand()
                    .At(110, -50)
                    .SceneObject.Add(new Tutorial { Id = TutorialIds.CastleUpgrade }),
            }
        );
    }

    private static CastleUpgradeUi Step(Plate track, Color color, float side, float x)
    {
        // All measures follow from the side, so a tile scales as a whole: a side of 128 gives a
        // picture of about 84 and a text of 37, and a side of 164 gives 108 and 48.
        var tile = track.Tile(color, side).AtX(x);
        return tile.SceneObject.Add(
            new CastleUpgradeUi
            {
                Background = tile.Icon(side: side * 0.66f).AtY(side * 0.12f),
                Icon = tile.Icon(side: side * 0.3f).Top(-6).Right(-6),
                ValueTxt = tile.Text(size: side * 0.29f).StretchWidth(6).Bottom(10),
            }
        );
    }

    private static CastleUpgradeButton UpgradeButton(Plate well)
    {
        // The click names its receiver by type, because the group is added to the well only after
        // its buttons have been built.
        var button = well.Button(
                Palette.Go,
                "Castle.Upgrade",
                (CastleUpgradeGroup it) => it.UpgradeButtonClickedHandler()
            )
            .Size(366, 166)
            .Right(16);
        button.GreysOut = false;
        // The caption leaves 82 free at the bottom, just what the price row takes up with its
        // offset of 26 and its coin of 56.
        button.Caption.StretchHeight(22, 82);
        var price = button.Row(gap: 8).Bottom(26);
        price.Icon("currencies/coin", 56);
        // The styler gets the price's label, which is added to the row here, after the coin.
        return button.SceneObject.Add(
            new CastleUpgradeButton
            {
                Button = button,
                CastleData = CastleTable.Data,
                Styler = button.SceneObject.Add(new PurchaseButtonStyler { TextLabel = price.Text() }),
            }
        );
    }
}
