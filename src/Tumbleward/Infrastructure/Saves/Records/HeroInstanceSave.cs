namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>One available hero.</summary>
public sealed class HeroInstanceSave
{
    public string Id { get; set; } = "";
    public LevelStrategy LevelStrategy { get; set; }

    /// <summary>The one level of a hero saved with <see cref="LevelStrategy.Original"/>.</summary>
    public int Level { get; set; } = 1;

    /// <summary>The level of the hero's basic attack, from 1.</summary>
    public int BasicLevel { get; set; } = 1;

    /// <summary>The level of the hero's second attack, from 1.</summary>
    public int FancyLevel { get; set; } = 1;

    /// <summary>The level of the hero's third attack, from 1.</summary>
    public int CrazyLevel { get; set; } = 1;

    /// <summary>Whether the second attack is unlocked.</summary>
    public bool FancyUnlock { get; set; }

    /// <summary>Whether the third attack is unlocked.</summary>
    public bool CrazyUnlock { get; set; }

    /// <summary>Experience gathered towards the next level of the hero.</summary>
    public int Xp { get; set; }

    /// <summary>Copies of each of the hero's cards, by the card's place in the hero's list.</summary>
    public List<int> CardCounts { get; set; } = [];

    /// <summary>The level of each of the hero's cards, by the card's place in the hero's list.</summary>
    public List<int> CardLevels { get; set; } = [];
    public SerializableEquippedGearPair[] EquippedGear { get; set; } = [];
}
