using Tumbleward.Battle.Enemies;
using Tumbleward.Infrastructure.Pooling;

namespace Tumbleward.Battle.Arenas;

/// <summary>The field of one battle.</summary>
public sealed partial class Arena : Component
{
    public required Component Basics { get; init; }
    public required VFXPoolManager VFXPoolManager { get; init; }

    public void AddAdditionalEnemy(Enemy enemy) => enemy.SceneObject.SetParent(SceneObject);
}
