using Tumbleward.Engine.Rendering;

namespace Tumbleward.Progression.Pets;

/// <summary>The companion that flies beside the lane.</summary>
public sealed class Pet : Component
{
    /// <summary>Carries the picture; the behaviour raises, lowers and mirrors it.</summary>
    public required SceneObject PetSpritePosition { get; init; }
    public required SpriteRenderer IdleSprite { get; init; }
}
