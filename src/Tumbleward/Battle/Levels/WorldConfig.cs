/*
 * Lets a wave's group name its family by slot, which GetFamily resolves to this world's own
 * monsters.
 */
namespace Tumbleward.Battle.Levels;

/// <summary>A world's levels and the three monster families that they draw from.</summary>
public sealed class WorldConfig : ConfigAsset
{
    public enum WorldFamilyEnum
    {
        Family01 = 0,
        Family02 = 1,
        Family03 = 2,
    }

    public required WorldFamily Family01 { get; init; }
    public required WorldFamily Family02 { get; init; }
    public required WorldFamily Family03 { get; init; }
    /// <summary>
    /// Standard play indexes this by place in the world, so it needs at least LevelsPerWorld
    /// entries.
    /// </summary>
    public required IReadOnlyList<Level> Levels { get; init; }

    /// <summary>
    /// An undefined value yields Family01 rather than throwing.
    /// </summary>
    public WorldFamily GetFamily(WorldFamilyEnum family) =>
        family switch
        {
            WorldFamilyEnum.Family03 => Family03,
            WorldFamilyEnum.Family02 => Family02,
            _ => Family01,
        };
}
