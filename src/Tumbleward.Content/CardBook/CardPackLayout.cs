/*
 * Builds the overlay for opening a card pack. The pack's animator shakes and bursts it at Burst
 * seconds, and each card slot has its own animator whose deal clip waits for that same moment, so
 * the cards seem to fly out of the pack. Rows for three and for four cards are both built in
 * advance, hidden, and the overlay is given each. Buttons and clips call back into CardPackOverlay
 * and CardPackChoice, which decide what is shown.
 */
using Tumbleward.Content.CardViews;
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Screens.CardPacks;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Content.CardBook;

/// <summary>A pack in the middle of a dark screen, which bursts and deals its cards.</summary>
public static class CardPackLayout
{
    /// <summary>Seconds into the opening at which the pack bursts.</summary>
    private const float Burst = 0.7f;

    /// <summary>
    /// Offsets from the middle of the screen, where the pack lies. Slots are 332 wide, so steps of
    /// 352 leave gaps of 20.
    /// </summary>
    private static readonly Vector2[] ThreeInARow = [new(-352, 40), new(0, 40), new(352, 40)];
    /// <summary>
    /// Slots are 690 high and the rows 760 apart, which leaves 70 between them for the gem pill
    /// that hangs below a card.
    /// </summary>
    private static readonly Vector2[] TwoByTwo = [new(-200, 390), new(200, 390), new(-200, -370), new(200, -370)];

    public static Template<CardPackOverlay> Overlay => Template.Of(Build);

    private static CardPackOverlay Build(SceneObject root)
    {
        root.FullScreen();
        root.Dimmer();
        root.Sunburst(1300).Appearing();
        var place = root.Group("Pack").Size(620);
        var (three, four) = (Deal(root, ThreeInARow), Deal(root, TwoByTwo));

        var label = root.Ribbon("CardPack.Pick").Top(300).Appearing().Hidden();
        // Gets the cards of both rows, seven in all, since it is not known here which row will be
        // dealt. It sits on the hidden label, so it is inactive until the label is shown.
        label.SceneObject.Add(new CardPackChoiceEnableWiggleAfterDelay { Choices = [.. three, .. four] });
        var takeAll = VideoButton(root, "CardPack.TakeAll", "Placement_RV_Take_All_Cards");
        // The overlay is looked up when the video is done, because it is not yet on the root at
        // this point in the build.
        takeAll.RewardVideoDone.Add(seen => takeAll.Owner<CardPackOverlay>().TakeAllClickedHandler(seen));
        var another = VideoButton(root, "CardPack.Another", "Placement_RV_Another_Pack");
        another.RewardVideoDone.Add(seen => another.Owner<CardPackOverlay>().AnotherPackHandler(seen));

        // The open button and the two video buttons stand at the same height from the bottom, so
        // they cover one another if shown together. The video and no-thanks buttons are handed
        // over as objects for the overlay to switch.
        return root.Add(
            new CardPackOverlay
            {
                AnalyticsId = "card_pack",
                Animator = root.Add(Animate(place)),
                PackTransform = place.SceneObject,
                CardChoices3 = three,
                CardChoices4 = four,
                PickSpellLabelGo = label.SceneObject,
                PickSpellTutorial = root.PointingHand()
                    .At(30, -120)
                    .Hidden()
                    .SceneObject.Add(new Tutorial { Id = TutorialIds.PickSpell }),
                TakeAllButtonGo = takeAll.SceneObject,
                AnotherPackButtonGo = another.SceneObject,
                OpenPackButton = root.Button(Palette.Go, "CardPack.Open").Size(560, 156).Bottom(380).Pulsing(),
                NoThanksButtonGo = root.Button(
                        Palette.Slate,
                        "CardPack.NoThanks",
                        (CardPackOverlay it) => it.OnNoThanksButtonClicked()
                    )
                    .Size(440, 124)
                    .Bottom(230)
                    .SceneObject,
            }
        );
    }

    /// <summary>
    /// Both videos count under the same limitation scenario and differ only in caption and
    /// placement.
    /// </summary>
    private static ZentorAdsRvButtonFlexible VideoButton(SceneObject root, LocalizedText caption, string placement) =>
        root.VideoButton(caption, RVScenario.RewardsExtraPack, placement).Size(640, 156).Bottom(380);

    private static Animator Animate(UiRect place)
    {
        // Hidden at first; the ready clip switches it on, and the open and restart clips switch it
        // off.
        var pack = place.Icon("cards/pack", 620).Bobbing().Hidden().SceneObject;
        var stars = place.StarBurst(520, stars: 30);
        var ready = new Clip("pack_ready", 0.4f)
            .Active(pack, (0, true))
            .Scale(pack, (0, 0.6f), (0.4f, 1, Ease.OutBack));
        // The pack shrinks a little while its shaking grows from 5 to 11 degrees, then swells and
        // vanishes at Burst as the stars fly. OpeningSeconds must be longer than Burst, or the
        // last keys and the event fall outside the clip.
        var open = new Clip("pack_open", CardPackOverlay.OpeningSeconds)
            .Active(pack, (0, true), (Burst, false))
            .Scale(pack, (0, 1), (0.5f, 0.85f), (Burst, 1.35f, Ease.InQuad))
            .Rotation(pack, Axis.Z, (0, 0), (0.1f, 5), (0.2f, -7), (0.3f, 9), (0.4f, -11), (0.5f, 11), (Burst, 0))
            .Event(Burst, stars.Restart);
        return new Animator { Unscaled = true }
            .On(CardPackOverlay.ReadyTrigger, ready)
            .On(CardPackOverlay.OpenTrigger, open)
            .On(CardPackOverlay.RestartTrigger, new Clip("pack_gone", 0.1f).Active(pack, (0, false)));
    }

    /// <summary>
    /// A slot's position negated is the way back to the middle. The slot at (-352, 40) sees the
    /// pack at (352, -40). This holds only while the pack stays at the centre.
    /// </summary>
    private static CardPackChoice[] Deal(SceneObject root, Vector2[] places) =>
        [
            .. places.Select(
                (place, index) => Slot(root.Group("Slot").Size(332, 690).At(place.X, place.Y), -place, index)
            ),
        ];

    /// <param name="pack">Where the pack lies, seen from the slot.</param>
    private static CardPackChoice Slot(UiRect slot, Vector2 pack, int index)
    {
        // Each nested group belongs to its own movement: Dealt flies in and wiggles, Leaving
        // shrinks away, Turning flips. Their scales multiply, so clips on different layers can
        // overlap without overwriting each other.
        var dealt = slot.Hidden().Group("Dealt");
        var leaving = dealt.Group("Leaving");
        var turning = leaving.Group("Turning");
        var back = turning.Card(Palette.Premium).Named("Back");
        var inlay = back.Patch(Palette.Shade, radius: 28).Inset(18, 18, 18, 32);
        inlay.Icon("cards/back", 400);
        inlay.Icon("icons/star", 76).Top(24);
        inlay.Icon("icons/star", 76).Bottom(24).Turned(180);
        var face = turning.Group("Face").Hidden();
        var card = face.SpellCard();
        var gems = face.Pill("currencies/gem").Size(220, 76).Bottom(-46);

        // Cards follow one another by 0.07 seconds. The first flies from 0.7 to 1.1, the fourth
        // from 0.91 to 1.31.
        float start = Burst + index * 0.07f;
        float end = start + 0.4f;
        // Until its start the card waits at the pack with scale 0, unseen. Time runs from the
        // start of this clip, so the slot has to be switched on together with the pack's opening
        // for the card to leave at the burst.
        var deal = new Clip("card_deal", end)
            .Scale(dealt.SceneObject, (0, 0), (start, 0), (end, 1, Ease.OutBack))
            .Offset(dealt.SceneObject, Axis.X, (0, pack.X), (start, pack.X), (end, 0, Ease.OutQuad))
            .Offset(dealt.SceneObject, Axis.Y, (0, pack.Y), (start, pack.Y), (end, 0, Ease.OutQuad));
        // Narrows the card to nothing at 0.2, swaps back for face while it is edge-on, then widens
        // it again. Move the swap together with the narrow point, or the change becomes visible.
        var choose = new Clip("card_choose", 0.5f)
            .Scale(turning.SceneObject, Axis.X, (0, 1), (0.2f, 0, Ease.InQuad), (0.5f, 1, Ease.OutBack))
            .Active(back.SceneObject, (0, true), (0.2f, false))
            .Active(face.SceneObject, (0, false), (0.2f, true))
            .Event(0.3f, slot.StarBurst(300, stars: 12).Restart);
        var exit = new Clip("card_exit", 0.3f).Scale(leaving.SceneObject, (0, 1), (0.3f, 0, Ease.InBack));
        // The shake is over after 0.5 seconds and the rest is a pause. Lengths of 1.2, 1.33, 1.46
        // and so on keep the cards from shaking in unison.
        var wiggle = new Clip("card_wiggle", 1.2f + index * 0.13f) { Loops = true }.Rotation(
            dealt.SceneObject,
            Axis.Z,
            (0, 0),
            (0.1f, 3),
            (0.25f, -3),
            (0.4f, 2),
            (0.5f, 0)
        );

        // The button is on the card's back, which the choose clip switches off at 0.2, so it is
        // gone once the face is showing. The deal clip is the animator's default, so it needs no
        // trigger, while the other three clips wait on layers of their own.
        return slot.SceneObject.Add(
            new CardPackChoice
            {
                Card = card,
                Button = back.AsButton(new Button { GreysOut = false }).OnClick((CardPackChoice it) => it.OnClick()),
                DuplicatedCardReward = gems.SceneObject,
                DuplicatedCardRewardText = gems.Amount,
                Animator = slot.SceneObject.Add(
                    new Animator(deal) { Unscaled = true }
                        .Layer()
                        .On(CardPackChoice.ChooseTrigger, choose)
                        .Layer()
                        .On(CardPackChoice.ExitTrigger, exit)
                        .Layer()
                        .While(CardPackChoice.WiggleParameter, wiggle)
                ),
            }
        );
    }
}
