using Tumbleward.Battle.Arenas;
using Tumbleward.Progression.Chests;

namespace Tumbleward.BattleContent.Dwarf;

/// <summary>The coins and gems that the dwarf turns up during a battle.</summary>
internal static class Treasure
{
    /// <summary>Pops one out. It lies on the field until the level's chest is collected.</summary>
    public static void Drop(ITemplate<Resource> kind, Vector3 position, Arena arena)
    {
        var drop = kind.Instantiate(position, Quaternion.Identity, arena.SceneObject);
        drop.SceneObject.Add(new OutOfChestResourcesCollection());
        drop.SpawnFromChest();
    }
}
