/*
 * Shows one pet as a toggle and reports the player's taps. Init assigns the pet on which the lock
 * state and the equipped marker depend; a null pet hides the element. The lock state drives the
 * animator and hands a locked pet to each PetUnlockUi, whose Set decides for itself whether to
 * appear.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Screens.PetScreens;

/// <summary>One pet of the collection.</summary>
public sealed class PetUi : Toggle
{
    public const string UnlockedParameter = "Unlocked";

    public required Image Icon { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Marks the equipped pet.</summary>
    public required SceneObject SelectedMarker { get; init; }
    public required IReadOnlyList<PetUnlockUi> UnlockUis { get; init; }

    /// <summary>Raised by the player's tap only, with whether that turned it on.</summary>
    public Signal<bool> PetClicked { get; } = new();
    public PetConfig? Pet { get; private set; }

    public void Init(PetConfig? pet)
    {
        Pet = pet;
        SetActive(pet is not null);
        Icon.Sprite = pet?.Icon;
        UpdateVisuals();
    }

    public void SetSelected() => IsOn = true;

    public void OnEquippedChanged(PetConfig? activePet) =>
        SelectedMarker.SetActive(activePet is not null && activePet == Pet);

    public void UpdateVisuals() => SetLockedState(SaveGameManager.Instance.IsPetUnlocked(Pet));

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable())
            return;

        // The base call handles the toggling, so it comes before the signal, which then carries
        // the new state.
        base.OnPointerClick(pointer);
        SoundManager.Instance.PlaySFX(SFXType.MainMenuButtonTap);
        PetClicked.Invoke(IsOn);
    }

    private void SetLockedState(bool unlocked)
    {
        // The parameter is a number: 1 for unlocked, 0 for locked.
        Animator.SetFloat(UnlockedParameter, unlocked ? 1 : 0);
        foreach (var way in UnlockUis)
        {
            if (unlocked || Pet is null)
                way.SetActive(false);
            else
                way.Set(Pet);
        }
    }
}

/// <summary>Shows one way of getting a locked pet.</summary>
public abstract class PetUnlockUi : Component
{
    /// <summary>
    /// An implementation sets its own visibility, since the caller merely hides it for an unlocked
    /// or missing pet.
    /// </summary>
    public abstract void Set(PetConfig petConfig);
}

/// <summary>The collection sells no pet for gems, so the price stays hidden.</summary>
public sealed class PetUnlockUiGems : PetUnlockUi
{
    public required Label PriceText { get; init; }

    public override void Set(PetConfig petConfig)
    {
        SetActive(false);
        PriceText.Text = $"{petConfig.PriceInGems}";
    }
}

/// <summary>
/// Appears for a pet that can be adopted, the same condition on which the collection offers its
/// video for a locked pet.
/// </summary>
public sealed class PetUnlockUiRv : PetUnlockUi
{
    public override void Set(PetConfig petConfig) => SetActive(petConfig.CanBeAdopted);
}
