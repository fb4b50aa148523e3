namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>One available hero.</summary>
public sealed class HeroInstanceSave
{
    public string Id { get; set; } = "";
    public LevelStrategy LevelStrategy { get; set; }

    /// <summary>The one level of a hero saved with <see cref="LevelStrategy.Original"/>.</summary>
    public int Level { get; set; } = 1;
    public int BasicLevel { get; set; } = 1;
    public int FancyLevel { get; set; } = 1;
    public int CrazyLevel { get; set; } = 1;
    public bool FancyUnlock { get; set; }
    public bool CrazyUnlock { get; set; }
    public int Xp { get; set; }
    public List<int> CardCounts { get; set; } = [];
    public List<int> CardLevels { get; set; } = [];
    public SerializableEquippedGearPair[] EquippedGear { get; set; } = [];
}
