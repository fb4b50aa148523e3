/*
 * Defines the pets and gathers them into one database. Each entry gives Config a name, a battle
 * template and a way of unlocking, and Config derives the id, the icon's path and the
 * description's key from the name. Pets unlocked by a spell book page also give the hero
 * concerned, and the one sold for gems gives its price.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;
using static Tumbleward.Progression.Pets.PetConfig;

namespace Tumbleward.Content.Pets;

/// <summary>The eight pets.</summary>
public static class PetCatalogue
{
    public static PetConfig Cat => Config("Cat", PetTemplates.Cat, Unlock.RewardVideo);
    public static PetConfig Lizard => Config("Lizard", PetTemplates.Lizard, Unlock.RewardVideo);
    public static PetConfig Crow => Config("Crow", PetTemplates.Crow, Unlock.CompleteSpellBookPage, ArcherHero.Config);
    public static PetConfig Owl => Config("Owl", PetTemplates.Owl, Unlock.CompleteSpellBookPage, MageHero.Config);
    public static PetConfig Parrot =>
        Config("Parrot", PetTemplates.Parrot, Unlock.CompleteSpellBookPage, GorillaHero.Config);
    public static PetConfig Bat =>
        Config("Bat", PetTemplates.Bat, Unlock.CompleteSpellBookPage, NecromancerHero.Config);
    public static PetConfig Phoenix => Config("Phoenix", PetTemplates.Phoenix, Unlock.RewardVideo);
    public static PetConfig Rainbow => Config("Rainbow", PetTemplates.Rainbow, Unlock.Gems, gems: 300);

    /// <summary>
    /// A new pet must be added to this list as well as given a property, or the database will not
    /// hold it.
    /// </summary>
    public static PetDB Database =>
        Asset.Of(() => new PetDB { Pets = [Cat, Lizard, Crow, Owl, Parrot, Bat, Phoenix, Rainbow] });

    /// <summary>
    /// The hero and the gems matter to some ways of unlocking only; entries that leave them out get
    /// null and 0.
    /// </summary>
    private static PetConfig Config(
        string name,
        ITemplate<Pet> template,
        Unlock unlock,
        HeroConfig? hero = null,
        int gems = 0
    )
    {
        // Lower-cased by invariant rules, so the device's language cannot change it: "Cat" gives
        // "cat", "pets/cat" and "Pet.cat.Description". Renaming a pet therefore moves its id, art
        // and text together.
        string id = name.ToLowerInvariant();
        return Asset.Named(
            name,
            () =>
                new PetConfig
                {
                    Id = id,
                    DisplayName = name,
                    PetFab = template,
                    UnlockedBy = unlock,
                    PriceHero = hero,
                    PriceInGems = gems,
                    Icon = $"pets/{id}",
                    DescriptionText = $"Pet.{id}.Description",
                }
        );
    }
}
