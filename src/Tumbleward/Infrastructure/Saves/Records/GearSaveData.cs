namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>The gear that nobody wears.</summary>
public sealed class GearSaveData
{
    public HeroGearInstanceSaveData[] GearInInventory { get; set; } = [];
}
