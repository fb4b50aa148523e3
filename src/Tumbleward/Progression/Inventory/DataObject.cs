namespace Tumbleward.Progression.Inventory;

/// <summary>A piece of inventory configuration that saves and providers know by its id.</summary>
public abstract class DataObject : ConfigAsset
{
    public required string Id { get; init; }
}
