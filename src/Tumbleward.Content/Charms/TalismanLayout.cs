/*
 * Builds the talismans' card on the castle page and its two popups, one about a talisman and one
 * to buy a slot. Talismans is the entry: it lays out the slots, the shelf, the hints and the
 * cover, then hands them all to one TalismanCollection. The popups hang under a separate rectangle
 * given by the caller, not under the card. AsTalismanIcon draws a talisman for the shelf and the
 * info popup, and also for the chest screen.
 */
using Tumbleward.Content.Stages;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Screens.TalismanScreens;

namespace Tumbleward.Content.Charms;

/// <summary>The talismans' part of the castle page, with its two popups.</summary>
public static class TalismanLayout
{
    public const float Height = 520;

    /// <summary>
    /// Slots and collection icons share this width. Five of them with four gaps take 5 * 170 + 4 *
    /// 22 = 938, which fits the card's 1030.
    /// </summary>
    private const float SlotSide = 170;
    private const float SlotGap = 22;

    /// <summary>
    /// The click handler takes the icon as a parameter because the button is made first and the
    /// TalismanIcon is only added to the same object by the next call.
    /// </summary>
    private static Template<TalismanIcon> CollectionIcon =>
        Template.Of(root =>
        {
            root.Size(SlotSide, 160).AsButton((TalismanIcon it) => it.OnMouseClick());
            return root.AsTalismanIcon(side: 144, TextSize.Body, Palette.Locked);
        });

    /// <summary>Fills an empty piece with a talisman's picture and its shard count.</summary>
    public static TalismanIcon AsTalismanIcon(this ISceneNode piece, float side, float textSize, Color missing) =>
        piece.SceneObject.Add(
            new TalismanIcon
            {
                Outline = piece.Icon(side: side).Tinted(missing),
                Icon = piece.Icon(side: side).With(icon => icon.FillDirection = FillDirection.Upward),
                ShardsText = piece.Text(size: textSize).AtY(-side * 0.42f),
                Checkmark = piece.Icon("icons/check", 72).At(side * 0.32f, -side * 0.3f).Appearing().SceneObject,
                Tutorial = piece.PointingHand().Hidden().SceneObject,
            }
        );

    /// <summary>
    /// Returns the collection with its slots, hints and panels already assigned. The caller decides
    /// where the card stands and must supply a rectangle for the popups.
    /// </summary>
    public static TalismanCollection Talismans(this ISceneNode parent, UiRect popups)
    {
        var card = parent.Card(Palette.Premium).Named("Talismans").Size(1030, Height);
        card.Text("Talismans.Title", 54).Top(12);
        var slots = card.Row(SlotGap).Named("Slots").Top(88);
        var shelf = card.Inlay(top: 290);
        // Built ahead of the collection, which needs both the popup's root and its button.
        var (buySlot, buy) = BuySlotPopup(popups);
        var collection = new TalismanCollection
        {
            EquipmentGO = slots.SceneObject,
            Equipment =
            [
                .. Enumerable.Range(1, TalismanCatalogue.Vars.TotalSlots()).Select(number => Slot(slots, number)),
            ],
            CollectionParent = shelf
                .Row(SlotGap, Alignment.Left)
                .Named("Collection")
                .Size(5 * SlotSide + 4 * SlotGap, 160)
                .SceneObject,
            IconPrefab = CollectionIcon,
            EmptyHint = EmptyHint(shelf),
            LockedGO = Cover(card),
            ReplaceHint = ReplaceHint(card),
            InfoPanel = InfoPopup(popups),
            BuySlotPanel = buySlot,
            BuySlotButtonStyler = buy.WithIcon("currencies/gem")
                .SceneObject.Add(new PurchaseButtonStyler { TextLabel = buy.Caption }),
        };
        // Wired last, since the handler is a method of the collection, which did not exist when
        // the button was made.
        buy.Clicked.Add(collection.UnlockSlot);
        return card.SceneObject.Add(collection);
    }

    /// <summary>
    /// Builds one slot in all its states at once; TalismanEquipment receives the parts to switch
    /// between. Numbers start at 1 and also shift the bobbing, 0.2 for the first slot and 0.6 for
    /// the third, so that neighbours do not move in step.
    /// </summary>
    private static TalismanEquipment Slot(LinearLayout row, int number)
    {
        var slot = row.Well().Named($"Slot{number}").Rounded(40).Size(SlotSide);
        slot.AsButton((TalismanEquipment it) => it.OnMouseClick());
        // Holds both the empty picture and the talisman's icon, so one switch hides them together.
        // The padlock and the price stay outside it and can show while it is hidden.
        var open = slot.Group("Unlocked");
        var padlock = slot.Icon("icons/lock", 92).AtY(8);
        // The tag hangs 22 below the slot. With the slots at 88 and 170 high it ends at 280, just
        // short of the shelf at 290, so moving either one needs a look at the other.
        var tag = slot.Tile(Palette.Confirm).Named("Price").Rounded(22).Size(164, 70).Bottom(-22);
        tag.Icon("currencies/gem", 46).Left(12).AtY(4);
        return slot.SceneObject.Add(
            new TalismanEquipment
            {
                Unlocked = open.SceneObject,
                Locked = padlock.SceneObject,
                EmptyIcon = open.Icon(Sprite.Named("icons/talisman").Silhouette, 104).Tinted(Palette.Slate).SceneObject,
                Icon = open.Icon(side: 140).Appearing().Bobbing(4, phase: number * 0.2f),
                PurchaseButton = tag.SceneObject,
                PurchaseButtonStyler = tag.SceneObject.Add(
                    new PurchaseButtonStyler { TextLabel = tag.Text(size: 40).Inset(left: 58, right: 12, bottom: 10) }
                ),
            }
        );
    }

    private static SceneObject EmptyHint(Plate shelf)
    {
        // The text starts at 210 to clear the chest, which reaches from 40 to 190.
        var hint = shelf.Group("Empty");
        hint.Icon("chests/talisman", 150).Left(40).Swaying(3);
        hint.BodyText("Talismans.Empty", 42).Inset(left: 210, top: 12, right: 30, bottom: 12);
        return hint.SceneObject;
    }

    private static SceneObject Cover(Plate card)
    {
        // Starts at 90, so the card's title stays readable while the slots and the shelf are
        // covered.
        var cover = card.Inlay(top: 90).Named("Locked").Tinted(Palette.Well);
        var teasers = cover.Row(SlotGap).Top(40);
        // Only silhouettes are shown, one for each talisman in the catalogue, so a new talisman
        // appears here without a change.
        foreach (var talisman in TalismanCatalogue.Vars.Instances)
            teasers.Icon(talisman.Icon.Silhouette, 150).Tinted(Palette.Slate);
        var notice = cover.Row().Bottom(50);
        notice.Icon("icons/lock", 96).Swaying();
        // The text is given as a function, so the unlocking level is looked up when the text is
        // made rather than fixed as a string in the layout.
        notice
            .Text()
            .AtMost(760)
            .Localize(() =>
                Texts.Get(
                    "Talismans.Locked",
                    Tuning.Variables.LevelAppearance.GetLevelAppearanceForFeature(
                        LevelAppearanceVars.ScheduledFeature.Talisman
                    )
                )
            );
        return cover.SceneObject;
    }

    /// <summary>It stands above the screen blocker, with the slots.</summary>
    private static SceneObject ReplaceHint(Plate card)
    {
        var hint = card.Badge("Talismans.PickSlot").Height(76).Top(290).Appearing().Pulsing().Hidden().SceneObject;
        // Its own canvas with overridden sorting takes the hint out of the card's drawing order.
        // Without it the hint would be drawn with the card, under the blocker.
        hint.Add(new Canvas { OverrideSorting = true, SortingOrder = RaisedObjects.SortingOrder });
        return hint;
    }

    private static TalismanInfo InfoPopup(UiRect popups)
    {
        // The whole popup hangs on this hidden root, and TalismanInfo sits on the root too, so its
        // Hide can serve as the popup's close action.
        var root = popups.Group("TalismanInfo").Hidden().SceneObject;
        // The title is left at default here because the label goes to TalismanInfo, which has the
        // talisman's name to show.
        var popup = root.Popup(default, 880, 900, (TalismanInfo it) => it.Hide(), Palette.Premium).AtY(230).Appearing();
        var showcase = popup.Body.Well().Height(330).Top().Clipping();
        showcase.Sunburst(520, Palette.Premium);
        // Kept in a variable because the tutorial's pointing hand is attached to this very button.
        var equip = Action(Palette.Confirm, "Talismans.Equip", it => it.Equip()).Silent();
        return root.Add(
            new TalismanInfo
            {
                Title = popup.Title,
                Icon = showcase
                    .Group("Talisman")
                    .Size(270)
                    .Bobbing(6)
                    .AsTalismanIcon(side: 270, TextSize.Large, Palette.Slate),
                Description = popup.Body.BodyText(size: 44).StretchWidth(10).Height(180).Top(346),
                ButtonEquip = equip,
                ButtonUnequip = Action(Palette.Danger, "Talismans.Unequip", it => it.Unequip()).Silent(),
                ButtonReplace = Action(Palette.Go, "Talismans.Replace", it => it.Replace()),
                ButtonStore = Action(Palette.Neutral, "Talismans.Store", it => it.GoToStore()).WithIcon("icons/shop"),
                Tutorial = equip.PointingHand().AtX(150).SceneObject.Add(new Tutorial { Id = TutorialIds.Talisman }),
            }
        );

        // All four buttons get the same width and the same place at the bottom, so they are
        // alternatives: two shown at once would cover each other.
        TextButton Action(Color color, LocalizedText caption, Action<TalismanInfo> onClick) =>
            popup.Body.Button(color, caption, onClick).Width(520).Bottom();
    }

    /// <summary>
    /// Returns the hidden root and a button without caption or click action. The caller adds the
    /// gem, the price label and the purchase, because those need the collection.
    /// </summary>
    private static (SceneObject Root, TextButton Buy) BuySlotPopup(UiRect popups)
    {
        var root = popups.Group("BuyTalismanSlot").Hidden().SceneObject;
        // Closing only deactivates the root, so the popup is kept and can be shown again.
        var popup = root.Popup("Talismans.NewSlot", 860, 820, (Popup _) => root.SetActive(false), Palette.Premium)
            .Appearing();
        var slot = popup.Body.Well().Rounded(56).Size(260).Top(10);
        slot.Icon("icons/talisman", 190).Swaying();
        slot.Icon("icons/plus", 100).Top(-20).Right(-36).Pulsing(0.08f);
        popup.Body.BodyText("Talismans.NewSlotPitch", 44).StretchWidth(20).Height(150).Top(290);
        return (root, popup.Body.Button(Palette.Confirm).Named("BuySlot").Bottom());
    }
}
