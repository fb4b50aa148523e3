namespace Tumbleward.Progression.Inventory;

/// <summary>A character that equipment may fit.</summary>
public class CharacterDataSO : ConfigAsset
{
    /// <summary>What saves and remote settings call the character.</summary>
    public required string Id { get; init; }
}
