/*
 * Builds the two windows that open over the spell book: a popup with a card's details, and a
 * full-screen view of an upgraded card. For the popup, Details runs twice, once without a bond and
 * once with one, and the panel receives both sets. The bonded set moves its card to the left and
 * has BondBlock fill the column on the right. Pieces are made first and the component that holds
 * them is added last, so the upgrade button's handler takes its component as an argument instead
 * of capturing it.
 */
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Theme;
using Tumbleward.Screens.CardBook;

namespace Tumbleward.Content.CardBook;

/// <summary>What opens over the spell book: a card in full, and the news of its upgrade.</summary>
public static class CardPopups
{
    /// <summary>
    /// Both columns stand this far from the middle. Cards 332 wide then span 70 to 402 on either
    /// side, which leaves a gap of 140 for the medal of 124.
    /// </summary>
    private const float ColumnOffset = 236;

    public static Template<SpellCardInfoPanel> Info =>
        Template.Of(root =>
        {
            var popup = root.Popup("SpellBook.Card", 1020, 1400);
            return root.Add(
                new SpellCardInfoPanel
                {
                    Background = popup.Dimmer,
                    BackgroundOpacity = Palette.Dim.A,
                    Popup = popup.Rect,
                    NoBoundDetails = Details(popup.Body.Group("Plain"), hasBond: false),
                    BoundDetails = Details(popup.Body.Group("Bound"), hasBond: true),
                }
            );
        });

    public static Template<SpellCardUpgradePanel> Upgraded =>
        Template.Of(root =>
        {
            root.FullScreen();
            root.Backdrop(Palette.Slate, Palette.Ink);
            root.Sunburst(1200).AtY(220);
            root.Ribbon("SpellBook.Upgraded").AtY(740);
            var card = root.SpellCard().AtY(230);
            // This panel spans -315 to -165 and the bond's -485 to -335, so they stay 20 apart.
            // The card above ends at 230 - 345 = -115. Changing one height means moving its
            // neighbours.
            var gain = root.Panel().Size(900, 150).AtY(-240).Appearing(0.15f);
            var bond = root.Panel().Size(900, 150).AtY(-410).Appearing(0.3f);
            root.Button(Palette.Go, "SpellBook.Continue").Named("close").Closes().Size(520, 150).AtY(-640);
            return root.Add(
                new SpellCardUpgradePanel
                {
                    Card = card,
                    UpgradeText = gain.BodyText(size: TextSize.Normal).Stretch(20),
                    BondedUpgrade = bond.SceneObject,
                    BondedUpgradeIcon = bond.Icon(side: 110).Left(24),
                    BondUpgradeText = bond.BodyText(size: TextSize.Normal).Inset(150, 20, 20, 20),
                }
            );
        });

    private static SpellCardInfoPanelDetails Details(UiRect body, bool hasBond)
    {
        float x = hasBond ? -ColumnOffset : 0;
        var offer = body.UpgradeOffer(
            "SpellBook.Upgrade",
            TextSize.Large,
            (SpellCardInfoPanelDetails it) => it.OnUpgradeButtonClicked()
        );
        return body.SceneObject.Add(
            new SpellCardInfoPanelDetails
            {
                Card = body.SpellCard().AtX(x).Top(50).With(card => card.Info.IsSpellBookLayout = true),
                CardLongDescriptionText = LongDescription(body, hasBond ? 430 : 820).AtX(x),
                Offer = offer.Size(560, 140).Bottom(),
                BondBlock = hasBond ? BondBlock(body.Group("Bond")) : null,
            }
        );
    }

    private static SpellCardInfoPanelBondBlock BondBlock(UiRect block)
    {
        var medal = block.Disc(Palette.Slate, 124).Top(330);
        return block.SceneObject.Add(
            new SpellCardInfoPanelBondBlock
            {
                BondSpellCard = block.SpellCard(entranceDelay: 0.1f).AtX(ColumnOffset).Top(50),
                Description = LongDescription(block, 430).AtX(ColumnOffset),
                Partner = block.InkText(size: TextSize.Body).StretchWidth(10).Bottom(160),
                PartnerString = "SpellBook.Partner",
                BondIcon = medal.Icon(side: 92),
                LockObject = medal.Icon("icons/lock", 56).Bottom(-22).SceneObject,
            }
        );
    }

    /// <summary>
    /// The card above starts at 50 and is 690 high, so it ends at 740 and the text starts 20 below
    /// it. In the bonded layout two texts of 430, centred 472 apart, keep 42 between them.
    /// </summary>
    private static Label LongDescription(UiRect body, float width) => body.BodyText().Size(width, 230).Top(760);
}
