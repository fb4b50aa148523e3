namespace Tumbleward.Progression.Pets;

/// <summary>Every pet, in the order of the collection.</summary>
public sealed class PetDB : ConfigAsset
{
    public required IReadOnlyList<PetConfig> Pets { get; init; }

    public bool TryGetPetByID(string? id, [NotNullWhen(true)] out PetConfig? pet)
    {
        pet = Pets.FirstOrDefault(candidate => candidate.Id == (id ?? ""));
        return pet is not null;
    }
}
