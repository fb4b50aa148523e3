using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public int UnlockedPetsCount => main.Data.Pets.Count;

    /// <summary>A pet arrived away from the castle page, and the collection has not been opened since.</summary>
    public bool NewPetUnlocked => main.Data.NewPetUnlocked;

    public bool IsPetUnlocked(PetConfig? config) => config is not null && main.Data.Pets.Contains(config.Id);

    /// <summary>Answers whether the pet is new.</summary>
    public bool UnlockPet(PetConfig? config, bool equip, bool isOnCastlePage)
    {
        if (config is null || IsPetUnlocked(config))
            return false;

        main.Data.Pets.Add(config.Id);
        if (equip)
            SetEquippedPet(config);
        if (!isOnCastlePage)
            main.Data.NewPetUnlocked = true;
        return true;
    }

    public void SetEquippedPet(PetConfig config) => main.Data.EquippedPet = config.Id;

    public void ClearEquippedPet() => main.Data.EquippedPet = "";

    /// <summary>Whether this is the equipped pet.</summary>
    public bool CompareEquippedPet(PetConfig? config) =>
        main.Data.EquippedPet != "" && main.Data.EquippedPet == config?.Id;

    public bool TryGetEquippedPet([NotNullWhen(true)] out PetConfig? config) =>
        Main.Instance.Variables.PetDB.TryGetPetByID(main.Data.EquippedPet, out config);

    public void OnPetCollectionOpened() => main.Data.NewPetUnlocked = false;
}
