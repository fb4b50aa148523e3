using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public int UnlockedPetsCount => main.Data.Pets.Count;

    /// <summary>A pet arrived away from the castle page, and the collection has not been opened since.</summary>
    public bool NewPetUnlocked => main.Data.NewPetUnlocked;

    public bool IsPetUnlocked(PetConfig? config) => main.IsPetUnlocked(config);

    /// <summary>Answers whether the pet is new.</summary>
    public bool UnlockPet(PetConfig? config, bool equip, bool isOnCastlePage) =>
        main.UnlockPet(config, equip, isOnCastlePage);

    public void SetEquippedPet(PetConfig config) => main.Data.EquippedPet = config.Id;

    public void ClearEquippedPet() => main.Data.EquippedPet = "";

    /// <summary>Whether this is the equipped pet.</summary>
    public bool CompareEquippedPet(PetConfig? config) => main.IsEquippedPet(config);

    public bool TryGetEquippedPet([NotNullWhen(true)] out PetConfig? config) =>
        Main.Instance.Variables.PetDB.TryGetPetByID(main.Data.EquippedPet, out config);

    public void OnPetCollectionOpened() => main.Data.NewPetUnlocked = false;
}
