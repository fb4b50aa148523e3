/*
 * Builds the three overlays that deal cards during a battle: a plain choice, the survival choice
 * with a second row of penalties, and the display of cards already obtained. Each begins with
 * AddHeader, which dims the field and returns the ribbon. The two choices then pass that header to
 * AddControls for the counter, title and video buttons, and take their card sources from Sources.
 * The other battle screens borrow these helpers too, so a change here reaches beyond the three
 * overlays.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Levels;
using Tumbleward.Content.Stages;
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.LevelUps;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Content.BattleScreens;

/// <summary>The overlays on which a battle hands out cards. They leave the castle in view, where the cards will land.</summary>
public static class LevelUpScreens
{
    private const int CardsInRow = 3;
    private const float CardPitch = 352;
    /// <summary>
    /// The delay between one card and the next. In survival the sixth card waits 5 * 0.07 = 0.35 s.
    /// </summary>
    private const float DealSeconds = 0.07f;
    private const float SurvivalCardScale = 0.9f;

    public static Template<LevelUpgradeOverlay> Choice =>
        Template.Of(root =>
        {
            var header = AddHeader(root, top: 330);
            Picking(AddCardRow(root, top: 570));
            return root.Add(
                new LevelUpgradeOverlay { Controls = AddControls(root, header, buttonTop: 1310), Sources = Sources() }
            );
        });

    public static Template<LevelUpgradeMalusOverlay> Survival =>
        Template.Of(root =>
        {
            var header = AddHeader(root, top: 30);
            header.Ribbon.Width(600);
            // Two rows of cards and the buttons under them must all end above the castle's dice, so the cards are
            // dealt a little smaller.
            var cards = root.Group("Cards").Scaled(SurvivalCardScale);
            for (int i = 0; i < CardsInRow; i++)
            {
                // Centres the row on the middle card: i = 0, 1, 2 gives x = -352, 0, 352, before
                // the group's scale.
                float x = (i - 1) * CardPitch;
                Picking(cards.SpellCard(i * DealSeconds).AtX(x).Top(220));
                // Adding CardsInRow continues the count from the upper row, so penalties start at
                // 0.21, 0.28 and 0.35 s, after the last spell card at 0.14 s.
                var malus = Picking(cards.MalusCard((i + CardsInRow) * DealSeconds).AtX(x).Top(950));
                // Hung on the card's scaling object rather than its root, so the badge grows and
                // shrinks with the card.
                malus.ScalingObject.Icon("badges/curse", 76).Top(-44).Right(10).Swaying();
            }
            return root.Add(
                new LevelUpgradeMalusOverlay
                {
                    Controls = AddControls(root, header, buttonTop: 1330),
                    Sources = Sources(),
                    SubText = header.Owner.Text("LevelUp.MalusHint", TextSize.Body).AtMost(760).Top(196),
                    Penalties = SurvivalTuning.Penalties,
                }
            );
        });

    public static Template<LevelUpgradeObtainedOverlay> Obtained =>
        Template.Of(root =>
        {
            // Needs no AddControls, because nothing is chosen here. The continue button goes into
            // the header's own group, so hiding Prompt removes ribbon, dimmer and button at once.
            var (prompt, ribbon) = AddHeader(root, top: 330, Palette.Premium);
            ribbon.Title.Localize("LevelUp.Obtained");
            ribbon.Sunburst(520).Top(-350).Behind();
            ribbon.Icon("chests/prize_open", 230).Top(-205).Bobbing(6);
            // These cards skip Picking, so their buttons are not silenced, and unlike in the
            // choices they are handed to the overlay.
            var cards = AddCardRow(root, top: 570);
            prompt
                .Button(
                    Palette.Go,
                    "LevelUp.Continue",
                    (LevelUpgradeObtainedOverlay overlay) => overlay.OnContinueButtonClicked()
                )
                .Top(1310)
                .Appearing(0.3f);
            return root.Add(new LevelUpgradeObtainedOverlay { Cards = cards, Prompt = prompt.SceneObject });
        });

    /// <summary>
    /// Makes a new holder on each call but fills it from the shared members, which gives each
    /// overlay that calls it the same set of sources.
    /// </summary>
    internal static OfferSources Sources() =>
        new()
        {
            NewHero = CommonCards.NewHero,
            CommonCardsDB = CommonCards.Database,
            RandomValue = SharedValues.OfferRandom,
            Counters = SharedValues.LevelUpCounters,
        };

    /// <summary>
    /// Stretches the root as well, so callers need not do so first. The dimmer belongs to the
    /// header group and disappears with it.
    /// </summary>
    internal static (UiRect Owner, Ribbon Ribbon) AddHeader(SceneObject root, float top, Color? color = null)
    {
        var header = root.Stretch().Group("Header");
        header.FieldDimmer();
        return (header, header.Ribbon(color: color).Top(top).Appearing());
    }

    /// <summary>
    /// Expects the tuple from AddHeader. The counter badge hangs on the ribbon, whereas the video
    /// buttons are children of the root and stay when the header is hidden. With setsTitle false,
    /// TitleLabel is null and the caller looks after the title.
    /// </summary>
    internal static ChoiceControls AddControls(
        SceneObject root,
        (UiRect Owner, Ribbon Ribbon) header,
        float buttonTop,
        bool setsTitle = true
    )
    {
        var counter = header.Ribbon.Badge(color: Palette.Well).Bottom(-44).Hidden();
        return new ChoiceControls
        {
            Header = header.Owner.SceneObject,
            TitleLabel = setsTitle ? header.Ribbon.Title : null,
            CounterGO = counter.SceneObject,
            CounterText = counter.Caption,
            TakeAllButton = root.VideoButton("LevelUp.TakeAll", RVScenario.InGameTakeAll, "Placement_RV_TakeAll")
                .Top(buttonTop)
                .Appearing(0.3f),
            RerollButton = root.VideoButton("LevelUp.Reroll", RVScenario.InGameReRoll, "Placement_RV_Reroll")
                .Top(buttonTop)
                .Appearing(0.3f),
        };
    }

    /// <summary>Darkens the field, and fades out above the castle.</summary>
    internal static void FieldDimmer(this ISceneNode parent)
    {
        const float CastleTop = 440;
        const float FadeHeight = 180;
        var dim = Palette.Dim.WithAlpha(0.6f);
        // The solid part stops 440 + 180 = 620 units above the bottom. The fade fills the space
        // from 620 down to 440 and starts in the same colour, so no seam shows; both pieces must
        // share these constants.
        parent.Patch(dim, radius: 0).Inset(bottom: CastleTop + FadeHeight);
        parent
            .Piece("Fade", new GradientFill { Top = dim, Bottom = dim.WithAlpha(0) })
            .StretchWidth()
            .Height(FadeHeight)
            .Bottom(CastleTop);
    }

    /// <summary>A card that is picked makes the pick's own sound, and no tap under it.</summary>
    private static LevelUpgradeCard Picking(LevelUpgradeCard card)
    {
        card.Button.Silent();
        return card;
    }

    private static void Picking(IEnumerable<LevelUpgradeCard> cards)
    {
        foreach (var card in cards)
            Picking(card);
    }

    private static LevelUpgradeCard[] AddCardRow(SceneObject root, float top)
    {
        var row = root.Row().Top(top);
        // Delays run 0, 0.07 and 0.14 s from left to right, and the array keeps that order.
        return [.. Enumerable.Range(0, CardsInRow).Select(index => row.SpellCard(index * DealSeconds))];
    }
}
