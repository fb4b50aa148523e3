/*
 * Builds the screen on which a player fills a daily challenge's party from a scrolling grid of
 * hero cards. The overlay gets the card template and the grid as parent for the cards, while the
 * party slots are built up front in a row along the bottom. Header, buttons and offer sources come
 * from the helpers that the level-up overlays use. Each card carries its locked, equipped and
 * hero-of-the-day looks as separate objects, which its component receives by reference.
 */
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.LevelUps;
using Tumbleward.Live.DailyChallenges;

namespace Tumbleward.Content.BattleScreens;

/// <summary>The list of all heroes from which a daily challenge's party is picked.</summary>
public static class ChallengePickScreen
{
    private const int PartySize = 3;

    public static Template<LevelUpgradeChallengeOverlay> Overlay =>
        Template.Of(root =>
        {
            root.Backdrop(Palette.Premium, Palette.Slate);
            // Has to come before the controls, which hang their counter badge on this header's
            // ribbon.
            var header = LevelUpScreens.AddHeader(root, top: 70);
            var list = root.Well()
                .Rounded(44)
                .Inset(24, 260, 24, 330)
                .Group()
                .Stretch(Surfaces.FineLine)
                .ScrollList(padding: 44);
            // The cells take the hero card's own size, so a change to that shape carries through
            // to the grid.
            var grid = list.Content.Grid(columns: 3, CardShape.Hero.Width, CardShape.Hero.Height, gap: 36);
            var party = root.Row(gap: 36).Bottom(60);
            // The ribbon's title goes to DynamicTitle, and setsTitle: false leaves the controls'
            // TitleLabel null, so the controls hold no second reference to the same label.
            return root.Add(
                new LevelUpgradeChallengeOverlay
                {
                    Controls = LevelUpScreens.AddControls(root, header, buttonTop: 0, setsTitle: false),
                    Sources = LevelUpScreens.Sources(),
                    DailyChallengeHeroSlots = [.. Enumerable.Range(0, PartySize).Select(_ => AddSlot(party))],
                    CardPrefab = HeroCard,
                    CardParent = grid.SceneObject,
                    DynamicTitle = header.Ribbon.Title,
                    ScrollRect = list,
                }
            );
        });

    private static Template<DailyChallengeHeroCard> HeroCard =>
        Template.Of(root =>
        {
            var face = new CardFace(root, CardShape.Hero, Palette.Slate);
            var body = face.Body;
            // Groups the grey portrait, the dimming and the lock, so that one object, LockedState,
            // switches all three.
            var locked = body.Group("Locked");
            var portrait = locked.Icon(side: 212).Top(28).With(it => it.Greyscale = true);
            locked.Patch(Palette.Dim.WithAlpha(0.55f), radius: 40);
            locked.Icon("icons/lock", 110).AtY(10);

            // The negative stretch lets the frame reach 6 units beyond the body on each side.
            var frame = body.Highlight(Palette.Confirm).Stretch(-6);
            var tick = body.Icon("icons/check", 100).Top(-10).Right(-10).Appearing();
            // Ends at angle 0, so the card is upright again after 0.4 s. The animator sits on the
            // frame, one of the EquippedGOs, but the clip turns the whole body.
            var nod = new Clip("hero_selected", 0.4f).Rotation(
                body.SceneObject,
                Axis.Z,
                (0, 0),
                (0.1f, 5),
                (0.25f, -3),
                (0.4f, 0)
            );
            return root.Add(
                new DailyChallengeHeroCard
                {
                    Info = face.Info,
                    Pictures = face.Pictures,
                    Button = face.Button,
                    Animator = face.Animator,
                    Blink = face.Blink,
                    ScalingObject = body.SceneObject,
                    IsNewIndicator = face.IsNew,
                    HeroOfTheDayGOs =
                    [
                        body.Badge("LevelUp.HeroOfTheDay", Palette.Go).Bottom(-26).Pulsing().SceneObject,
                        body.Icon("icons/crown", 96).Top(-30).Left(-20).Turned(20).SceneObject,
                    ],
                    EquippedGOs = [frame.SceneObject, tick.SceneObject],
                    CardAnimator = frame.SceneObject.Add(new Animator { Unscaled = true }.While("Selected", nod)),
                    LockedState = locked.SceneObject,
                    LockedPortrait = portrait,
                }
            );
        });

    /// <summary>
    /// Layers a green tile as large as the slot over the unknown-hero picture, so showing
    /// EquippedGO covers the empty look. With a side of 220, the empty picture is 154 wide and the
    /// hero's portrait 184.8.
    /// </summary>
    private static DailyChallengeHeroSlot AddSlot(ISceneNode party)
    {
        const float Side = 220;
        var slot = party.Well().Rounded(40).Size(Side);
        slot.Icon("heroes/unknown/portrait", Side * 0.7f).Tinted(Palette.Locked);
        var filled = slot.Tile(Palette.Go, Side).Rounded(40).Appearing();
        return slot.SceneObject.Add(
            new DailyChallengeHeroSlot
            {
                EquippedGO = filled.SceneObject,
                Portrait = filled.Icon(side: Side * 0.84f).AtY(6),
            }
        );
    }
}
