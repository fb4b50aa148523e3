/*
 * Builds two popups for the gear screens. Choices lists pieces as rows made from ChoiceRow, with a
 * picture and a hint for an empty list. Details shows one piece through ItemDetails, with its
 * effects, upgrade costs and buttons. In both, the buttons reach their widget by its type, so the
 * widget has to be on the object that holds the buttons or above it.
 */
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Inventory;
using Tumbleward.Screens.Equipping;
using Tumbleward.Screens.GearItems;

namespace Tumbleward.Content.GearScreens;

/// <summary>The two popups of the hero page: what fits an empty slot, and the details of one piece.</summary>
public static class GearPopups
{
    /// <summary>
    /// Sets the tile's size and the height of the row's head together, and the words start 24 to
    /// the right of it.
    /// </summary>
    private const float RowSide = 170;
    /// <summary>
    /// The wear button on the left and the upgrade button on the right share one line, so twice
    /// this width has to fit in the popup's body.
    /// </summary>
    private const float ButtonWidth = 380;

    public static Template<EquippableGearsPanel> Choices =>
        Template.Of(root =>
        {
            var popup = root.Popup("GearScreen.EquipTitle", 980, 1240);
            // The scroll area reaches 22 beyond the body on each side and its padding brings the
            // rows back by the same 22. The rows thus line up with the body and still have a
            // margin inside the scroll area. Change both numbers together.
            var rows = popup.Body.Group().Stretch(-22).ScrollList(gap: 16, padding: 22).Content.SceneObject;
            var empty = popup.Body.Group("Empty");
            empty.Icon("chests/gear_common_open", 320).AtY(120).Bobbing();
            empty.BodyText("GearScreen.NothingFits", 44).StretchWidth(40).AtY(-150);
            // The popup opens with the equip title, and the panel is given both titles so that it
            // can switch between equipping and replacing. The list sits on the very object that
            // holds its rows.
            return root.Add(
                new EquippableGearsPanel
                {
                    Background = popup.Dimmer,
                    BackgroundOpacity = Palette.Dim.A,
                    Popup = popup.Rect,
                    TitleLabel = popup.Title,
                    EquipTitle = "GearScreen.EquipTitle",
                    ReplaceTitle = "GearScreen.ReplaceTitle",
                    List = rows.Add(new HeroGearInstancesList { Container = rows, WidgetTemplate = ChoiceRow }),
                    EmptyHint = empty.SceneObject,
                }
            );
        });

    public static Template<EquippedGearPanel> Details =>
        Template.Of(root =>
        {
            var popup = root.Popup("GearScreen.EquipTitle", 940, 1180);
            // The popup's title label is passed on as the piece's name label, so the title set
            // above only stands until a name is written to it.
            return root.Add(
                new EquippedGearPanel
                {
                    Background = popup.Dimmer,
                    BackgroundOpacity = Palette.Dim.A,
                    Popup = popup.Rect,
                    Widget = ItemDetails(popup.Body, popup.Title),
                }
            );
        });

    private static Template<HeroGearInstanceWidget> ChoiceRow =>
        Template.Of(root =>
        {
            // The height follows the content, so a piece with more effects gets a taller row.
            // Without effects the row needs the head's 170 and the padding of 22 above and below.
            root.Add(
                new LinearLayout(Axis.Y)
                {
                    Padding = 22,
                    Spacing = 14,
                    FitsHeight = true,
                    StretchesItems = true,
                }
            );
            root.Panel(Palette.White).Rounded(34).Floating();
            var head = root.Group("Head").Size(RowSide);
            var tile = head.Group().Size(RowSide).Left().ItemTile(RowSide);
            // The words begin at 170 + 24 = 194, clear of the tile, and stop 290 from the right,
            // which leaves 20 beside the action area of 270.
            var words = head.Group("Words").StretchWidth(RowSide + 24, 290);
            var action = head.Group("Action").Size(270, 124).Right();
            // The check mark and the two buttons fill the same area, so they are meant to show one
            // at a time. Both buttons start hidden. Their handlers ask for the
            // HeroGearInstanceWidget that is added to this root below, not for this widget.
            root.Add(
                new EquippableGearWidget
                {
                    EquippedGo = action.Icon("icons/check").SceneObject,
                    EquipButton = action
                        .Button(
                            Palette.Confirm,
                            "GearScreen.Equip",
                            (HeroGearInstanceWidget it) => it.OnEquipButtonClicked()
                        )
                        .Stretch()
                        .Silent()
                        .Hidden(),
                    ReplaceButton = action
                        .Button(
                            Palette.Neutral,
                            "GearScreen.Replace",
                            (HeroGearInstanceWidget it) => it.OnReplaceButtonClicked()
                        )
                        .Stretch()
                        .Silent()
                        .Hidden(),
                }
            );
            // EffectRows adds its column to the root after the head, which is what places the
            // effects under it in the vertical layout.
            return root.Add(
                new HeroGearInstanceWidget
                {
                    Tile = tile,
                    NameLabel = words.InkText().Aligned(Alignment.Left).StretchWidth().Top(),
                    RarityLabel = words.Text(size: TextSize.Body).Aligned(Alignment.Left).StretchWidth().AtY(-4),
                    LevelLabel = words
                        .InkText(size: TextSize.Body)
                        .Plain(Palette.SoftInk)
                        .Aligned(Alignment.Left)
                        .StretchWidth()
                        .Bottom(4),
                    ShowMaxLevel = true,
                    EffectsList = root.EffectRows(),
                }
            );
        });

    /// <summary>
    /// Fills the details popup from top to bottom: the tile with the words beside it, the effects,
    /// the costs and the buttons. The title belongs to the popup and is passed in because the name
    /// is shown there and not in the body.
    /// </summary>
    private static HeroGearInstanceWidgetPanel ItemDetails(UiRect body, Label title)
    {
        const float side = 300;
        var tile = body.Group().Size(side).Top(14).Left(30).Bobbing(6).ItemTile(side);
        // The tile ends at 30 + 300 = 330, so words that start at 380 leave a gap of 50. Both
        // blocks have the same top and height.
        var words = body.Column(gap: 10, Alignment.Left).Height(side).Top(14).StretchWidth(side + 80, 0);
        var rarity = words.Text(size: TextSize.Heading).AtMost(430);
        var level = words.InkText(size: TextSize.Large).AtMost(430);
        // Starts at 336, below the tile's end at 14 + 300 = 314, and ends at 656.
        var effects = body.Group("Effects").Height(320).Top(side + 36).EffectRows().StretchWidth(12);

        // Made ahead of the widget because both the UpgradePanel and the widget need this same
        // button. One click makes three calls in a fixed order, and the tutorial is completed
        // before the upgrade is asked for.
        var upgrade = body.Button(Palette.Go, "GearScreen.Upgrade")
            .Size(ButtonWidth, 146)
            .Bottom()
            .Right()
            .Silent()
            .OnClick(
                (HeroGearInstanceWidgetPanel it) =>
                {
                    it.CompleteGearUpgradeTutorial();
                    it.OnUpgradeEquipment();
                    it.OnUpgradeButtonClicked();
                }
            );
        // Sits 34 above the buttons, which are 146 high. Each bar's icon hangs 32 out to the left,
        // which moves the visible middle by 16, and the shift to the right evens that out.
        var costs = body.Row(gap: 70).Bottom(180).AtX(16);

        // Added to the body itself, above the buttons that call it. The wear buttons look for a
        // HeroGearInstanceWidget, so they depend on this panel being one.
        return body.SceneObject.Add(
            new HeroGearInstanceWidgetPanel
            {
                Tile = tile,
                NameLabel = title,
                RarityLabel = rarity,
                Level = level,

                EffectsList = effects,
                Panel = costs.SceneObject.Add(
                    new UpgradePanel
                    {
                        CostWidget1 = Cost(costs),
                        CostWidget2 = Cost(costs),
                        Button = upgrade,
                    }
                ),
                EquipButton = WearButton(body, Palette.Confirm, "GearScreen.Equip", it => it.OnEquipButtonClicked()),
                UnequipButton = WearButton(
                    body,
                    Palette.Neutral,
                    "GearScreen.Unequip",
                    it => it.OnUnequipButtonClicked()
                ),
                UpgradeButton = upgrade,
                UpgradeButtonLabel = upgrade.Caption,
                AffordableColor = Palette.White,
                UnaffordableColor = Palette.Danger,
                GearUpgradeTutorial = body.TutorialHand(TutorialIds.GearUpgrade),
            }
        );
    }

    /// <summary>
    /// Equip and unequip get the same size and corner, so they cover each other and the widget
    /// should show one at a time.
    /// </summary>
    private static TextButton WearButton(
        UiRect body,
        Color color,
        LocalizedText caption,
        Action<HeroGearInstanceWidget> onClick
    ) => body.Button(color, caption, onClick).Size(ButtonWidth, 146).Bottom().Left().Silent();

    /// <summary>
    /// Builds one cost as a bar whose caption shows the quantity and whose fill shows the progress.
    /// </summary>
    private static EquipmentCostWidget Cost(LinearLayout row)
    {
        var bar = row.Bar(Palette.Confirm).Size(310, 84);
        // The wide left inset keeps the number clear of the icon, which overlaps the bar's left
        // end.
        bar.Caption.Inset(left: 70, top: 4, right: 24, bottom: 8);
        return bar.SceneObject.Add(
            new EquipmentCostWidget
            {
                GearIcon = bar.Icon().Left(-32).StretchHeight(-12),
                CostQuantity = bar.Caption,
                Progress = bar.Fill,
            }
        );
    }
}
