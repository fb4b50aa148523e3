/*
 * Builds the pet's nest on the castle tab and the popup with all pets. AddTo makes the nest's
 * button, then its icon component, and hands that icon and a hidden notification dot to the
 * collection, which holds both. A click on the nest shows the popup, and the popup's own close
 * handler hides it again. Element makes one tile of the grid for each pet in the catalogue.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Pets;
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Screens.PetScreens;

namespace Tumbleward.Content.Keep;

/// <summary>The pet's nest beside the keep, and the collection that it opens.</summary>
internal static class PetLayout
{
    /// <summary>A pet not yet adopted shows as its shadow.</summary>
    private static readonly Color LockedTint = Color.Black.WithAlpha(0.6f);

    /// <summary>On the dark stage the shadow is solid, so that the rays do not show through it.</summary>
    private static readonly Color StagedShadow = Color.Black;

    public static PetCollection AddTo(UiRect perch, UiRect popups)
    {
        var button = perch.Tile(Palette.Neutral).Named("Pets").Rounded(44).Stretch();
        var icon = Nest(perch, button);
        // The collection needs the icon and the dot, and the click needs the collection, which
        // fixes the order of these steps.
        var collection = Collection(popups, icon, button.NotificationDot().Hidden().SceneObject);
        button.AsButton().Clicked.Add(() => collection.SetActive(true));
        return collection;
    }

    private static PetCastleIcon Nest(UiRect perch, Plate button)
    {
        button.Icon("pets/nest", 160).AtY(-6);
        button.Text("Pets.Title", 42).StretchWidth(-10).Bottom(-4);
        // Stretched over the same perch as the button. PetCastleIcon gets the two objects as
        // LockedGO and ButtonGO.
        var locked = perch.Tile(Palette.Slate).Named("Locked").Rounded(44).Stretch();
        locked.Icon("icons/paw", 130).AtY(20).Greyscale = true;
        locked.Icon("icons/lock", 76).Top(-18).Right(-14);
        // The level comes from the rewards table through a function, so the text follows the table
        // and no number is written here.
        locked
            .Text(size: 42)
            .StretchWidth(-10)
            .Bottom(-4)
            .Localize(() => Texts.Get("Pets.Locked", RewardsTable.Database.LevelNrForFirstPetReward()));
        return perch.SceneObject.Add(
            new PetCastleIcon
            {
                LockedGO = locked.SceneObject,
                ButtonGO = button.SceneObject,
                EmptyGO = button.Icon("icons/plus", 84).AtY(42).Pulsing(0.08f).SceneObject,
                Portrait = button.Icon(side: 170).AtY(44).Bobbing(8, seconds: 1.4f),
            }
        );
    }

    private static PetCollection Collection(UiRect popups, PetCastleIcon icon, SceneObject notification)
    {
        // The popup is built along with the page but hidden, so opening it only means switching
        // this object on.
        var root = popups.Group("PetCollection").Hidden().SceneObject;
        var popup = root.Popup("Pets.Title", 980, 1340, (PetCollection it) => it.SetActive(false)).Appearing();
        var stage = popup.Body.Well().Height(340).Top().Clipping();
        stage.Sunburst(700, Palette.Neutral);
        stage.Icon("pets/nest", 260).AtY(-70);
        var assigned = stage.Icon(side: 260).AtY(30).Bobbing(10, seconds: 1.4f);
        // Same size and place as the assigned portrait, so one can stand in for the other on the
        // stage. The dark tint makes a shadow of whatever picture it is given.
        var locked = stage.Icon(side: 260).Named("LockedPet").AtY(30).Tinted(StagedShadow).Hidden();
        locked.Icon("icons/lock", 110).Bottom(-10).Right(-10);

        // Lets the chosen pet be switched off again, so having no pet selected is a proper state,
        // with NoPetSelectedText for it.
        var group = new ToggleGroup { AllowsAllOff = true };
        // Four cells of 202 and three gaps of 18 make 862, which has to fit inside the popup's
        // 980. The grid starts 26 below the stage, which is 340 high.
        var grid = popup.Body.Grid(columns: 4, cellWidth: 202, cellHeight: 202, gap: 18).Top(366);
        var info = popup.Body.Patch(Palette.PaperShade).Height(150).Bottom(166);
        // Lies over the popup's content and takes the pointer, so that the pets beneath cannot be
        // tapped while it shows.
        var cover = popup.Paper.Well().Named("Locked").Rounded(36);
        cover.BlocksPointer = true;
        cover.Icon("icons/lock", 240);
        // The pets are listed in the catalogue's order, and the spread builds each tile once. A
        // tile takes only its name from its pet here, so that order must be kept. The hint and the
        // hidden video button share the strip at the bottom.
        return root.Add(
            new PetCollection
            {
                AssignedPetPortrait = assigned,
                LockedPetPortrait = locked,
                Pets = [.. PetCatalogue.Database.Pets.Select(pet => Element(grid, group).Named(pet.DisplayName))],
                PetsToggleGroup = group,
                InfoText = info.BodyText(size: 42).Stretch(14),
                InfoHat = popup.Body.BodyText("Pets.Hint").StretchWidth(20).Height(110).Bottom(20).SceneObject,
                RvButton = popup
                    .Body.VideoButton(
                        "PetAdopt.Adopt",
                        RVLimitationVars.RVScenario.MiscPets,
                        "Placement_RV_Pet_Collection"
                    )
                    .Bottom()
                    .Hidden(),
                NoPetSelectedText = "Pets.None",
                Locked = cover.SceneObject,
                PetCastleIcon = icon,
                PetNotification = notification,
            }
        );
    }

    private static PetUi Element(GridLayout grid, ToggleGroup group)
    {
        var tile = grid.Tile(Palette.Neutral);
        var frame = tile.Highlight().Rounded(38);
        var picture = tile.Icon(side: 160).AtY(6);
        var padlock = tile.Icon("icons/lock", 60).Bottom(18).Right(10);
        var price = tile.Text(size: TextSize.Body).Bottom(14).Hidden();
        // A parameter drives this clip in place of time: 0 is the locked look, a dark picture on
        // slate with a padlock, and 1 the unlocked one. Between them the colours blend, and the
        // padlock goes at 0.5.
        var look = new Clip("unlocked", 1) { TimeParameter = PetUi.UnlockedParameter }
            .Tint(tile, (0, Palette.Slate), (1, Palette.Neutral))
            .Tint(picture, (0, LockedTint), (1, Palette.White))
            .Active(padlock.SceneObject, (0, true), (0.5f, false));
        // Both ways to unlock a pet, by video and by gems, are put on the tile. The price starts
        // hidden, and its text is both the gem component's own object and its PriceText.
        var element = new PetUi
        {
            Group = group,
            Icon = picture,
            Animator = tile.SceneObject.Add(new Animator(look)),
            SelectedMarker = tile.Icon("icons/check", 76).Top(-14).Right(-12).Appearing().SceneObject,
            UnlockUis =
            [
                tile.Icon("icons/video", 72)
                    .Bottom(16)
                    .Left(10)
                    .Swaying(8, seconds: 1)
                    .SceneObject.Add(new PetUnlockUiRv()),
                price.SceneObject.Add(new PetUnlockUiGems { PriceText = price }),
            ],
        };
        // The highlight was added before the picture and the padlock. Its strength is the alpha
        // that Showing passes in, so at 0 the frame cannot be seen.
        return tile.SceneObject.Add(element).Showing(on => frame.Color = Palette.Go.WithAlpha(on));
    }
}
