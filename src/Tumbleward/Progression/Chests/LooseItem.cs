using Tumbleward.Engine.Physics;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Progression.Chests;

/// <summary>Something out of a chest, which lies on the field until it is taken in hand.</summary>
public abstract class LooseItem : Component
{
    public RigidBody Body => field ??= SceneObject.Get<RigidBody>();
    public Collider Collider => field ??= SceneObject.Get<Collider>();

    public void SetPhysics(bool usePhysics)
    {
        Body.IsKinematic = !usePhysics;
        Collider.Enabled = usePhysics;
    }
}

public sealed class CardPack : LooseItem;

public sealed class PetEgg : LooseItem
{
    public PetConfig? Pet { get; private set; }

    public void Init(PetConfig? pet) => Pet = pet;
}
