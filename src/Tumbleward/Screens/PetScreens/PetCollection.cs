/*
 * Keeps the pet list, the stage and the info text in step with the equipped pet held by the save.
 * Init runs on every enabling and rebuilds the view from the save; after that, taps arrive through
 * PetClicked and go to Select or Deselect. Tapping a locked pet previews it without changing the
 * equipped one and may offer the video. lastClickedPet carries that choice over to RvDoneHandler,
 * which unlocks the pet and then repeats the tap.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Screens.PetScreens;

/// <summary>Every pet. A tap equips one, a second tap takes it off, and a video adopts one whose egg was let go.</summary>
public sealed class PetCollection : Component
{
    private PetConfig? lastClickedPet;

    public required Label InfoText { get; init; }
    public required SceneObject InfoHat { get; init; }
    public required SceneObject Locked { get; init; }
    public required ZentorAdsRvButtonBase RvButton { get; init; }
    public required Image AssignedPetPortrait { get; init; }

    /// <summary>Takes the equipped pet's place on the stage while a locked pet is looked at, so that the stage shows the pet that is described.</summary>
    public required Image LockedPetPortrait { get; init; }
    public required PetCastleIcon PetCastleIcon { get; init; }
    public required SceneObject PetNotification { get; init; }

    /// <summary>In the order of the catalogue.</summary>
    public required IReadOnlyList<PetUi> Pets { get; init; }
    public required ToggleGroup PetsToggleGroup { get; init; }
    public required LocalizedText NoPetSelectedText { get; init; }

    private static SaveGameManager Save => SaveGameManager.Instance;

    protected override void OnCreated()
    {
        // The pet is read when the tap comes, so handlers added once here follow whatever pet Init
        // assigns later.
        foreach (var element in Pets)
            element.PetClicked.Add(isOn => PetClickedHandler(element.Pet, isOn));
        RvButton.RewardVideoDone.Add(RvDoneHandler);
    }

    protected override void OnEnabled() => Init();

    private void Init()
    {
        var pets = Main.Instance.Variables.PetDB.Pets;
        // Pets are matched by position; with 6 elements and 5 pets the last element gets null and
        // hides itself.
        foreach (var (index, element) in Pets.Index())
            element.Init(pets.ElementAtOrDefault(index));

        // Switching toggles here raises no PetClicked, since that comes from a tap, so the saved
        // choice is not touched.
        PetsToggleGroup.SetAllOff();
        if (Save.TryGetEquippedPet(out var equipped))
            Pets.FirstOrDefault(element => element.Pet == equipped)?.SetSelected();
        ShowEquipped(equipped);
        InfoText.Text = equipped?.Description ?? NoPetSelectedText.Value;
        PreviewLocked(null);
        OfferVideo(false);
        Save.OnPetCollectionOpened();
        Locked.SetActive(!PetCastleIcon.ArePetsReached);
    }

    private void PetClickedHandler(PetConfig? pet, bool isOn)
    {
        if (pet is not null && isOn)
            Select(pet);
        else if (pet is not null)
            Deselect(pet);

        PetCastleIcon.Refresh();
        PetNotification.SetActive(!isOn);
    }

    /// <summary>
    /// A locked pet leaves the equipped one in the save and keeps its marker; what changes is the
    /// text, the portrait and the video offer.
    /// </summary>
    private void Select(PetConfig pet)
    {
        bool isUnlocked = Save.IsPetUnlocked(pet);
        if (isUnlocked)
        {
            Save.SetEquippedPet(pet);
            ShowEquipped(pet);
        }
        InfoText.Text = isUnlocked ? pet.Description : pet.GetLockedDescription();
        PreviewLocked(isUnlocked ? null : pet);
        OfferVideo(!isUnlocked && pet.CanBeAdopted);
        lastClickedPet = pet;
    }

    private void Deselect(PetConfig pet)
    {
        // Turning off a locked pet that was being previewed must not take off the equipped one.
        if (Save.CompareEquippedPet(pet))
        {
            Save.ClearEquippedPet();
            ShowEquipped(null);
        }
        InfoHat.SetActive(true);
        InfoText.Text = NoPetSelectedText.Value;
        PreviewLocked(null);
    }

    private void RvDoneHandler(bool success)
    {
        if (!success || lastClickedPet is not { } pet)
            return;

        Save.UnlockPet(pet, equip: true, isOnCastlePage: true);
        // Init shows the unlocked state first; the repeated tap then also refreshes the castle
        // icon and clears the notification, which Init does not touch.
        Init();
        PetClickedHandler(pet, isOn: true);
    }

    private void OfferVideo(bool isOffered)
    {
        RvButton.SetActive(isOffered);
        InfoHat.SetActive(!isOffered);
    }

    /// <summary>
    /// One of the two portraits is active at a time: a null pet brings back the equipped one.
    /// </summary>
    private void PreviewLocked(PetConfig? pet)
    {
        LockedPetPortrait.Sprite = pet?.Icon;
        LockedPetPortrait.SetActive(pet is not null);
        AssignedPetPortrait.SetActive(pet is null);
    }

    private void ShowEquipped(PetConfig? pet)
    {
        AssignedPetPortrait.Sprite = pet?.Icon;
        AssignedPetPortrait.Color = pet is null ? Color.Clear : Color.White;
        foreach (var element in Pets)
            element.OnEquippedChanged(pet);
    }
}
