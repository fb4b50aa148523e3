/*
 * Lays out the screen where pieces of gear are merged. Overlay builds the forge with its sockets
 * and result, the paper with the outcome texts, the shelf of gear and the buttons, and hands them
 * to one GearMergeWidget, which a GearMergePanel on the same root holds. OutcomeTexts is shared
 * with MergeAnimation, so the preview and the finished merge show their texts in the same
 * arrangement.
 */
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Theme;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Screens.Merging;

namespace Tumbleward.Content.GearScreens;

/// <summary>The merge screen: the anvil's three sockets and their result above, the mergeable gear below.</summary>
public static class GearMergeLayout
{
    private const float SocketSide = 180;
    /// <summary>
    /// Also the height of the paper beside the result. Both start 50 from the forge's top, so their
    /// edges line up.
    /// </summary>
    private const float ResultSide = 270;

    public static Template<GearMergePanel> Overlay =>
        Template.Of(root =>
        {
            root.FullScreen();
            root.Backdrop(Palette.Premium.Darker(0.45f), Palette.Premium);
            var forge = root.Group("Forge").Height(900).Top(200);
            var result = AddResult(forge);
            var ingredients = AddSockets(forge);
            var texts = forge.Panel().Size(560, ResultSide).Top(50).Right(70).Rounded(36).Appearing(0.1f);
            var outcome = texts.Group("Outcome");
            root.Ribbon("GearMerge.Title").Top(60).Appearing();

            // The 220 left at the bottom clears the merge button, which reaches 36 + 150 = 186.
            var shelf = root.Group("Shelf").Inset(left: 24, top: 1040, right: 24, bottom: 220);
            root.BackButton((GearMergeWidget it) => it.OnBackClicked()).Closes().Bottom(50).Left(30);
            // The button handlers name GearMergeWidget as a parameter and don't capture it, since
            // it is only created here. The outcome group and the hint lie on the same paper as
            // separate objects, so either can be shown without the other.
            var widget = new GearMergeWidget
            {
                List = shelf.GearGrid(),
                EmptyHint = shelf.EmptyHint("GearMerge.Nothing").SceneObject,
                Ingredients = ingredients,
                GearResult = result,
                ResultTexts = outcome.SceneObject,
                Outcome = outcome.OutcomeTexts(),
                PickHint = texts.BodyText("GearMerge.Hint", 42).Stretch(26).SceneObject,
                MergeButton = root.Button(Palette.Go, "GearScreen.Merge", (GearMergeWidget it) => it.OnMergeClicked())
                    .Named("ConfirmMerge")
                    .WithIcon("icons/merge", 96)
                    .Size(500, 150)
                    .Bottom(36),
                MergeTutorial = root.TutorialHand(TutorialIds.GearMerge),
                MergeAnimationPanel = MergeAnimation.AddTo(root),
            };
            return root.Add(new GearMergePanel { GearMergeWidget = root.Add(widget) });
        });

    /// <summary>The new effect over the highest level before and after, on paper.</summary>
    internal static MergeOutcome OutcomeTexts(this ISceneNode paper)
    {
        // These labels get no text here. Whoever holds the returned MergeOutcome fills them.
        var effect = paper.SceneObject.Add(
            new GearEffectWidget
            {
                Label1 = paper.InkText(size: TextSize.Body).Plain(Palette.SoftInk).StretchWidth(24).Top(22),
                Label2 = paper.InkText().Plain(Palette.GainInk).StretchWidth(24).Top(68),
            }
        );
        paper.Divider().StretchWidth(40).AtY(-14);
        // The row places its items in the order they are added: caption, level before, arrow,
        // level after. The last label is added in the return statement, so it has to stay after
        // the arrow.
        var levels = paper.Row(gap: 16).Bottom(30);
        levels.InkText("GearMerge.MaxLevel", TextSize.Body).Plain(Palette.SoftInk);
        var before = levels.InkText(size: TextSize.Large);
        levels.Icon("icons/arrow_right", 48).Tinted(Palette.Confirm);
        return new(effect, before, levels.InkText(size: TextSize.Large).Plain(Palette.GainInk));
    }

    /// <summary>
    /// The question mark belongs to the socket and the pulse to the gear widget inside it, so the
    /// socket stays still while the piece pulses.
    /// </summary>
    private static HeroGearInstanceWidget AddResult(UiRect forge)
    {
        var socket = forge.Well().Size(ResultSide).Rounded(54).Top(50).Left(130).Appearing();
        socket.Icon("icons/question", 130).Swaying();
        return socket.GearWidget(ResultSide, showsLevel: false).Pulsing(0.025f);
    }

    /// <summary>
    /// Adds sockets and plus signs in reading order, with the third socket added in the return
    /// statement. The number of sockets is written out here, while MergeAnimation takes its number
    /// of pieces from HeroGearInventory.PiecesPerMerge, so the two have to agree.
    /// </summary>
    private static HeroGearInstanceWidget[] AddSockets(UiRect forge)
    {
        forge.Glow(900, Palette.Sheen).AtY(-60).Behind();
        // The sockets end at 400 + 180 = 580, so the anvil starts just beneath them.
        forge.Icon("icons/anvil", 270).Top(586).Appearing(0.1f);
        forge.Twinkles(420, rate: 5);
        var row = forge.Row(gap: 26).Top(400).Appearing(0.2f);
        var first = Socket(row);
        row.Icon("icons/plus", 64);
        var second = Socket(row);
        row.Icon("icons/plus", 64);
        return [first, second, Socket(row)];
    }

    private static HeroGearInstanceWidget Socket(LinearLayout row)
    {
        var widget = row.Well().Size(SocketSide).Rounded(36).GearWidget(SocketSide, showsLevel: false);
        // The entrance is played by the tile's frame and not by the well around it, so the well
        // stays in place as the tile comes in.
        widget.Tile.Frame.Appearing();
        return widget;
    }
}
