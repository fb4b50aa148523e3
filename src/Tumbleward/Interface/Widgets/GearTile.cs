using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Gear;

namespace Tumbleward.Interface.Widgets;

/// <summary>The pieces of the square on which an item is drawn.</summary>
public sealed record GearTile
{
    /// <summary>Takes the rarity's colour, and holds the icons.</summary>
    public required Image Frame { get; init; }
    public required Image GearIcon { get; init; }
    public required Image SlotIcon { get; init; }
    public required GearSlotSprites SlotSprites { get; init; }
    public required SceneObject Equipped { get; init; }
    public required SceneObject Selected { get; init; }
    public required SceneObject Merged { get; init; }
    public required ParticleEmitter MergedParticles { get; init; }
}
