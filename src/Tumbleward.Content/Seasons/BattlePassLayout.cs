/*
 * Builds the battle pass's screen, the button that opens it, and the nodes and cards that fill the
 * screen. Build lays out a header, a footer and a scrolling sheet with three empty lanes, then
 * hands lanes, widgets and the templates from Node, FreeCard and PaidCard to a BattlePassUI. The
 * builders that return a component place its visible pieces and give it references to them. The
 * sheet's length follows the level count of BattlePassSeason.Current, and lanes and nodes agree on
 * LevelHeight.
 */
using Tumbleward.Content.Store;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Live.BattlePass;

namespace Tumbleward.Content.Seasons;

/// <summary>The battle pass's screen, and its button on the menu.</summary>
public static class BattlePassLayout
{
    /// <summary>
    /// The step from one level to the next. The lanes multiply it by the level count and BuildNode
    /// makes its piece of path equally long, so the pieces join without gaps.
    /// </summary>
    private const float LevelHeight = 270;
    /// <summary>
    /// Room at the top of the sheet for the end reward: its card starts 70 down and is 470 - 90 =
    /// 380 high, which leaves 20 under it.
    /// </summary>
    private const float EndRewardHeight = 470;
    /// <summary>
    /// Three placements share it: the header's well ends at 400, the badges start at 374 and the
    /// sheet starts at 430.
    /// </summary>
    private const float HeaderHeight = 450;
    private const float FooterHeight = 200;
    /// <summary>
    /// Distance of the free and paid lanes from the middle. The badges use it too, so each stays
    /// above its lane.
    /// </summary>
    private const float ColumnOffset = 320;

    public static Template<BattlePassUI> Overlay => Template.Of(Build);

    private static Template<LevelNode> Node => Template.Of(BuildNode);
    private static Template<RewardCardUI> FreeCard =>
        Template.Of(root => BuildCard(root, Palette.Neutral, isPaidTrack: false));
    private static Template<RewardCardUI> PaidCard =>
        Template.Of(root => BuildCard(root, Palette.Go, isPaidTrack: true));

    /// <summary>Fills the place that the menu keeps for it.</summary>
    public static BattlePassButton AddButton(UiRect slot)
    {
        var face = slot.Tile(Palette.Premium).Named("BattlePassButton").Stretch();
        var unclaimed = face.Highlight().Rounded(38).Breathing();
        face.Icon("icons/battle_pass", 136).Left(-16).AtY(8).Swaying();
        // The level reached and the next one, at the ends of the bar, as the pass's own screen shows them.
        var bar = face.Bar(Palette.Gold).StretchWidth(176, 90).Height(54).AtY(4);
        face.AsButton((BattlePassButton it) => it.OpenBattlePass());
        return face.SceneObject.Add(
            new BattlePassButton
            {
                CurrentLevelText = Number(Medal(face, Palette.Go, 92).Left(112).AtY(4)),
                Progress = ProgressOn(
                    bar,
                    Medal(face, Palette.Slate, 92).Right(16).AtY(4),
                    BattlePassButton.OldProgressKey
                ),
                UnclaimedRewardBackground = unclaimed.SceneObject,
                NotificationObject = face.NotificationDot().SceneObject,
            }
        );
    }

    private static BattlePassUI Build(SceneObject root)
    {
        var fade = root.FullScreen();
        root.Sky();
        // Covers the right half of the screen, where the paid lane stands.
        root.Patch(Palette.Premium, radius: 0).Inset(left: Screen.Width / 2);

        // With 30 levels this is 270 * 30 = 8100, and the sheet's content becomes 8100 + 470 + 40
        // = 8610 high.
        float pathHeight = LevelHeight * BattlePassSeason.Current.Levels.Count;
        var track = root.ScrollSheet(pathHeight + EndRewardHeight + 40)
            .Inset(top: HeaderHeight - 20, bottom: FooterHeight - 10);
        // Level 0 stands on the lanes' foot, so they start half a level up; the last level's path runs to their top,
        // under the end reward.
        UiRect Lane(string name, float x) =>
            track.Content.Group(name).Size(300, pathHeight).AtX(x).Bottom(20 + LevelHeight / 2);

        // Nothing is put into the lanes here; BattlePassUI gets them as containers, together with
        // the prefabs. Their foot is at 20 + 135 = 155.
        var (free, paid, path) = (Lane("Free", -ColumnOffset), Lane("Paid", ColumnOffset), Lane("Path", 0));
        var endReward = EndReward(track.Content);
        var header = Header(root);
        var bar = header.Bar(Palette.Gold).Size(700, 64).Top(232);
        // Reaches 10 past the left, right and bottom edges, so 200 of its 210 in height stay
        // visible.
        var footer = root.Well().Rounded(0).StretchWidth(-10).Height(FooterHeight + 10).Bottom(-10);
        footer.BackButton((BattlePassUI it) => it.Hide()).Left(50).AtY(6);
        var actions = footer.Row().StretchWidth(left: 224, right: 40).AtY(6);
        var claimAll = actions
            .Button(Palette.Confirm, "BattlePass.ClaimAll", (BattlePassUI it) => it.OnClaimAllButtonClicked())
            .Width(400);
        PremiumOffer(actions);
        return root.Add(
            new BattlePassUI
            {
                Fade = fade,
                Track = track,
                FreeRewardsContainer = free,
                PaidRewardsContainer = paid,
                LevelPathContainer = path,
                LevelNodePrefab = Node,
                FreeRewardCardPrefab = FreeCard,
                PaidRewardCardPrefab = PaidCard,
                InfiniteReward = endReward,
                CurrentLevelText = Number(Medal(bar, Palette.Go, 112).Left(-70)),
                Progress = ProgressOn(bar, Medal(bar, Palette.Slate, 112).Right(-70), BattlePassUI.OldProgressKey),
                ClaimAllButton = claimAll,
            }
        );
    }

    private static void PremiumOffer(LinearLayout row)
    {
        var buy = row.Button(Palette.Go, "BattlePass.Premium").Named("BuyPremium").Size(400, 150).Pulsing();
        buy.Caption.FontSize = TextSize.Normal;
        // The button gets no click handler here, unlike the claim button; the view receives it as
        // PurchaseButton, along with the offer and the label for the price.
        buy.SceneObject.Add(
            new BattlePassOfferView
            {
                Offer = PowerProducts.PremiumPass,
                PurchaseButton = buy,
                ProductPrice = buy.Subcaption(),
            }
        );
    }

    private static Plate Header(SceneObject root)
    {
        var header = root.Well().Rounded(0).StretchWidth(-10).Height(HeaderHeight - 40).Top(-10).Clipping();
        header.Sunburst(1100, Palette.Premium).AtY(60);
        header.Ribbon(BattlePassSeason.Current.LocalizedNameKey, Palette.Premium).Top(56);
        // The badges hang on the root because the header clips its content, and would cut off
        // whatever reaches below its edge at 400.
        root.Badge("BattlePass.Free", Palette.Neutral).Scaled(1.4f).AtX(-ColumnOffset).Top(HeaderHeight - 76);
        root.Badge("BattlePass.Premium", Palette.Go).Scaled(1.4f).AtX(ColumnOffset).Top(HeaderHeight - 76);
        return header;
    }

    private static BattlePassInfiniteReward EndReward(UiRect content)
    {
        var card = content.Card(Palette.Well).Named("EndReward").Size(940, EndRewardHeight - 90).Top(70);
        var rays = card.Sunburst(480).At(-290, 10);
        card.Icon("chests/royal", 280).At(-290, 10).Bobbing();
        card.Text("BattlePass.EndReward", TextSize.Large).Size(540, 80).At(170, 116);
        card.Text("BattlePass.EndRewardHint", TextSize.Small).Size(540, 84).At(170, 36);
        var bar = card.Bar(Palette.Gold).Size(380, 60).At(100, -76);
        card.AsButton((BattlePassInfiniteReward it) => it.OnClaimButtonClicked());
        // The lock and the check share one place on the chest, so they would overlap if both
        // containers were active.
        return card.SceneObject.Add(
            new BattlePassInfiniteReward
            {
                ProgressBar = bar.Fill,
                ProgressText = bar.Caption,
                ClaimAmountText = card.Text().Width(130).At(370, -76),
                ClaimableAnimation = rays.SceneObject,
                LockedContainer = card.Icon("icons/lock", 120).At(-200, -80).SceneObject,
                ClaimedContainer = card.Icon("icons/check", 140).At(-200, -80).SceneObject,
                NotificationPip = card.NotificationDot().SceneObject,
            }
        );
    }

    private static LevelNode BuildNode(SceneObject root)
    {
        root.Size(120);
        // Centred 135 up and 270 long, it runs from the middle of this node to the middle of the
        // next one, which stands LevelHeight higher.
        var path = root.Well().Rounded(0).Size(44, LevelHeight).AtY(LevelHeight / 2);
        var fill = path.Patch(Palette.Gold, radius: 0)
            .StretchWidth(Surfaces.FineLine)
            .With(it => it.FillDirection = FillDirection.Upward);
        var current = root.Glow(300).Pulsing(0.1f);
        // This medal lies beneath the slate one of the same size, so hiding LockedOverlay is
        // enough to reveal it.
        Medal(root, Palette.Go, 120);
        var locked = Medal(root, Palette.Slate, 120);
        // At 104 high and centred on -116, its top edge is at -64, just below the medal's edge at
        // -60.
        var buy = root.Button(Palette.Confirm)
            .Named("BuyLevel")
            .Size(290, 104)
            .AtY(-116)
            .OnClick((LevelNode it) => it.PurchaseLevel());
        // The number and the flag are children of the root, not of a medal, so hiding the locked
        // overlay leaves them alone.
        return root.Add(
            new LevelNode
            {
                PathImage = fill,
                CurrentOverlay = current.SceneObject,
                LockedOverlay = locked.SceneObject,
                LevelText = Number(root),
                LevelZeroIcon = root.Icon("icons/flag", 84).SceneObject,
                NextLevel = buy.SceneObject,
                NextLevelPriceText = buy.Caption,
                UnlockString = "BattlePass.Unlock",
            }
        );
    }

    /// <summary>
    /// Serves both tracks: the colour only changes the look, while isPaidTrack tells the component
    /// which track the card is on.
    /// </summary>
    private static RewardCardUI BuildCard(SceneObject root, Color color, bool isPaidTrack)
    {
        // Fits a lane 300 wide and leaves 50 between cards that are a LevelHeight of 270 apart.
        root.Size(280, 220);
        var tile = root.Tile(color).Stretch();
        var attention = root.Highlight(Palette.White).Rounded(40).Breathing(1);
        var icon = tile.Icon(side: 150).AtY(16);
        var quantity = tile.Text().Bottom(16).Right(22);
        root.AsButton((RewardCardUI it) => it.OnClaimButtonClicked());
        return root.Add(
            new RewardCardUI
            {
                IsPaidTrack = isPaidTrack,
                RewardIcon = icon,
                QuantityText = quantity,
                Attention = attention.SceneObject,
                LockedUnavailableOverlay = root.Patch(Palette.Shade, radius: 30).SceneObject,
                LockedAvailableOverlay = root.Icon("icons/lock", 92).Top(-26).Left(-22).SceneObject,
                ClaimedOverlay = root.Patch(Palette.Dim.WithAlpha(0.5f), radius: 30)
                    .With(it => it.Icon("icons/check", 130))
                    .SceneObject,
            }
        );
    }

    private static Plate Medal(ISceneNode parent, Color color, float diameter) =>
        parent.Disc(color, diameter).With(it => it.Lip = 8);

    private static Label Number(ISceneNode medal) => medal.Text(size: TextSize.Large).Stretch(10);

    /// <summary>
    /// Takes the fill and caption from the bar and adds the label for the next level to the medal.
    /// The button and the screen each pass their own class's key.
    /// </summary>
    private static BattlePassProgressView ProgressOn(Bar bar, Plate medal, string oldProgressKey) =>
        new()
        {
            ProgressBar = bar.Fill,
            ProgressText = bar.Caption,
            NextLevelText = Number(medal),
            OldProgressKey = oldProgressKey,
        };
}
