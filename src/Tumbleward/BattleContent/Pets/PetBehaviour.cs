using Tumbleward.Battle.Arenas;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Progression.Pets;

namespace Tumbleward.BattleContent.Pets;

/// <summary>How a pet moves and whom it picks.</summary>
public abstract class PetBehaviour : Component, IArenaPet
{
    public required Pet Pet { get; init; }
    public required PetController Controller { get; init; }
    public required Animator Animator { get; init; }

    protected Collider[] RayCastHits { get; } = new Collider[100];

    /// <summary>The battle is over: the pet stops hunting and flies off the field, clear of the end of level's screen.</summary>
    public abstract void Leave();
}
