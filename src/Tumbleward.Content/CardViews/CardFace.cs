/*
 * Builds the visible pieces of a card from a CardShape and exposes them as properties, from which
 * CardLayouts fills a LevelUpgradeCard on Root. Root keeps the card's size, while Body below it
 * holds the face and is what the upgrade animation scales and turns. The constructor works from
 * back to front, then AddInfo, AddBlink and AddAnimator add texts, badges and effects. Parts that
 * depend on the card's state start hidden. The button expects a LevelUpgradeCard, so a face does
 * not work by itself.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Cards;

namespace Tumbleward.Content.CardViews;

/// <summary>The measures of one shape of card, in canvas pixels.</summary>
/// <param name="PictureHeight">From the card's upper edge to its paper.</param>
internal sealed record CardShape(
    float Width,
    float Height,
    float PictureHeight,
    float TitleSize,
    bool HasDescription,
    bool HasStars
)
{
    /// <summary>
    /// Builds a new record at each read. Comparisons such as shape == CardShape.Full still hold
    /// because records compare by value; an ordinary class would compare references and fail.
    /// </summary>
    public static CardShape Full => new(332, 690, 290, TitleSize: 44, HasDescription: true, HasStars: true);
    public static CardShape Small => new(240, 350, 190, TitleSize: 34, HasDescription: false, HasStars: true);
    public static CardShape Hero => new(290, 380, 256, TitleSize: 44, HasDescription: false, HasStars: false);
    public static CardShape Malus => new(332, 400, 150, TitleSize: 36, HasDescription: true, HasStars: false);
}

/// <summary>Builds all that is seen of a card, for a view to be put on.</summary>
internal sealed class CardFace
{
    private const float Rim = 18;
    private const float Foot = 32;
    private const float StarsHeight = 56;
    private const int MostStars = 5;

    private readonly CardShape shape;

    public CardFace(ISceneNode root, CardShape shape, Color color, float entranceDelay = 0)
    {
        // Order matters from here on: the helpers read the shape, Root, Body and Paper from this
        // object, so those must be set before AddInfo, AddBlink and AddAnimator run.
        this.shape = shape;
        Root = root.Size(shape.Width, shape.Height).SceneObject;
        Body = root.Group("Body").Appearing(entranceDelay);
        var glow = Body.Glow(shape.Width, Palette.Gold).Stretch(-130).With(it => it.KeepsAspect = false).Hidden();
        var plate = Body.Card(color);
        var window = Body.Group("Window").Height(shape.PictureHeight - Rim).Top(Rim);
        // The square left for the picture inside the rims: 290 - 36 - 8 = 246 on a full card, 190
        // - 36 - 8 = 146 on a small one.
        float side = shape.PictureHeight - 2 * Rim - 8;

        var ultimate = Body.Group("Ultimate").Hidden();
        ultimate.Highlight().Stretch(-4).Breathing();
        window.Patch(Palette.Sheen, Plate.Round).Size(side);
        Paper = Body.Panel().Inset(Rim, shape.PictureHeight, Rim, Foot);
        Pictures = Body.CardPicture(side, shape == CardShape.Full ? AddHeroSides : null).Top(Rim + 10);
        Info = AddInfo(plate, window.Icon(side: side * 0.84f).Hidden(), ultimate, glow);

        IsNew = Body.Badge("Card.New").Top(-24).Right(-6).Pulsing().Hidden().SceneObject;
        Blink = AddBlink();
        Animator = AddAnimator();
        Button = Body.AsButton(new Button { GreysOut = false })
            .OnClick((LevelUpgradeCard card) => card.OnClickHandler());
    }

    public SceneObject Root { get; }
    public UiRect Body { get; }
    public Plate Paper { get; }
    public CardPictures Pictures { get; }
    public SpellCardInfo Info { get; }
    public SceneObject IsNew { get; }
    public SceneObject Blink { get; }
    public Animator Animator { get; }
    public Button Button { get; }

    /// <summary>
    /// Six tiles of 82 in three columns take 262 x 172, within the 280 x 190 group. The negative
    /// bottom hangs them on the paper below: the picture ends at 28 + 246 = 274, so the group ends
    /// at 630, above the paper's end at 658.
    /// </summary>
    private static UpgradeDiceSidePreview[] AddHeroSides(UiRect picture) =>
        picture.Group("Sides").Size(280, 190).Bottom(-356).SideGrid(count: 6, columns: 3, side: 82, gap: 8);

    private SpellCardInfo AddInfo(Plate plate, Image boostIcon, UiRect ultimate, Image glow)
    {
        float paperHeight = shape.Height - shape.PictureHeight - Foot;
        float foot = shape.HasStars ? StarsHeight : 6;
        // Without a description the title takes what the foot leaves: on a small card the paper is
        // 350 - 190 - 32 = 128 high, so the title gets 128 - 56 - 4 = 68.
        float titleHeight = shape.HasDescription ? 78 : paperHeight - foot - 4;
        // Width sets the badge on most shapes, such as 332 * 0.36 = 119.5 on a full card. The low
        // picture of a malus caps it at 150 * 0.62 = 93.
        float badgeSide = Math.Min(shape.PictureHeight * 0.62f, shape.Width * 0.36f);
        var owner = Body.Disc(Palette.Well, badgeSide).Named("Owner").Top(-badgeSide * 0.45f).Left(-8).Hidden();
        // The row and its five hidden stars are built for all shapes. HasStars merely decides how
        // much height is kept free for them.
        var stars = Paper.Row(gap: 0).Height(StarsHeight).Bottom(8);
        // The glow starts hidden, so the clip switches it on itself. Its alpha ends at the 0.6 it
        // began with, which keeps the loop free of a jump.
        var shine = new Clip("bond_shine", 1.1f) { Loops = true }
            .Active(glow.SceneObject, (0, true))
            .Alpha(glow, (0, 0.6f), (0.55f, 1), (1.1f, 0.6f));
        return Body.SceneObject.Add(
            new SpellCardInfo
            {
                Title = Paper.InkText(size: shape.TitleSize).StretchWidth(10).Height(titleHeight).Top(6),
                Description = shape.HasDescription
                    ? Paper.Text(size: 36).Plain(Palette.SoftInk).Inset(12, titleHeight + 2, 12, foot + 6)
                    : null,
                HeroName = shape.HasDescription
                    ? Paper.Text(size: 54).Plain(Palette.GainInk).StretchWidth(10).Top(titleHeight - 6)
                    : null,
                NumberColor = shape == CardShape.Malus ? Plate.ShadeOf(Palette.Danger) : Palette.GainInk,
                TitleBackgrounds = [plate],
                Shades = [owner],
                OwnerBadge = owner.SceneObject,
                OwnerPortrait = owner.Icon(side: badgeSide * 0.86f).AtY(badgeSide * 0.06f),
                BoostIcon = boostIcon,
                UltimateDecoration = ultimate.SceneObject,
                Stars =
                [
                    .. Enumerable
                        .Range(0, MostStars)
                        .Select(_ => stars.LevelStar(Math.Min(52, shape.Width / 6.4f)).Hidden()),
                ],
                CompactBondingIndicator = Body.BondBadge(badgeSide * 0.85f)
                    .Top(shape.PictureHeight - badgeSide * 0.95f)
                    .Left(-4)
                    .Hidden(),
                Animator = Body.SceneObject.Add(new Animator { Unscaled = true }.While("Shine", shine)),
            }
        );
    }

    private SceneObject AddBlink()
    {
        // Showing this object starts the flash. The alpha ends at 1, not 0, so the white sheet
        // covers the card until the object is hidden again.
        var sheet = Body.Patch(Palette.White, radius: 40).Named("Blink").Hidden();
        var flash = new Clip("card_blink", 0.68f).Alpha(sheet, (0, 0.9f), (0.2f, 0.1f), (0.5f, 1));
        sheet.SceneObject.Add(new ClipPlayer(flash) { PlaysOnEnable = true, Unscaled = true });
        return sheet.SceneObject;
    }

    private Animator AddAnimator()
    {
        var body = Body.SceneObject;
        var gleam = Body.Patch(Palette.White.WithAlpha(0), radius: 40).Named("Gleam");
        var upgrade = new Clip("card_upgrade", 0.6f)
            .Scale(body, (0, 1), (0.18f, 1.22f, Ease.OutQuad), (0.6f, 1, Ease.OutBack))
            .Rotation(body, Axis.Z, (0, 0), (0.15f, 6), (0.35f, -4), (0.6f, 0))
            .Alpha(gleam, (0, 0), (0.15f, 0.9f), (0.6f, 0));
        var shine = new Clip("card_shine", 0.5f).Alpha(gleam, (0, 0), (0.15f, 0.6f), (0.5f, 0));
        // This animator sits on Root and the one in Info on Body. Both know the name Shine, but
        // here it is a single gleam of 0.5 seconds and there the looping bond glow.
        return Root.Add(
            new Animator { Unscaled = true }
                .Once("Upgrade", upgrade)
                .Once("Shine", shine)
        );
    }
}
