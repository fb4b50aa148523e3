using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Screens.PetScreens;

/// <summary>The way from the castle page to the pets: locked until the first egg's level, then a perch for the equipped one.</summary>
public sealed class PetCastleIcon : Component
{
    public required SceneObject LockedGO { get; init; }
    public required SceneObject EmptyGO { get; init; }
    public required SceneObject ButtonGO { get; init; }
    public required Image Portrait { get; init; }

    public static bool ArePetsReached =>
        SaveGameManager.Instance.Level >= Main.Instance.Variables.RewardsDB.LevelNrForFirstPetReward();

    public void Refresh()
    {
        bool isEquipped = SaveGameManager.Instance.TryGetEquippedPet(out var pet);
        LockedGO.SetActive(!ArePetsReached);
        ButtonGO.SetActive(ArePetsReached);
        EmptyGO.SetActive(ArePetsReached && !isEquipped);
        Portrait.SetActive(isEquipped);
        Portrait.Sprite = pet?.Icon;
    }

    protected override void OnEnabled() => Refresh();
}
