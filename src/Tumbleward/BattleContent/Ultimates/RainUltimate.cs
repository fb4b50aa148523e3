using Tumbleward.Battle.Enemies;
using Tumbleward.Engine.Physics;

namespace Tumbleward.BattleContent.Ultimates;

/// <summary>Strikes a monster each time that the triggers of its template touch it, for two seconds.</summary>
public abstract class RainUltimate : BaseUltimateController, IContactListener
{
    public const float Lifetime = 2;

    protected abstract float Push { get; }

    public void OnContactEnter(Collider other)
    {
        if (other.IsEnemy(out var health))
            Strike(health, Push);
    }

    protected override void OnFrame()
    {
        if (Age > Lifetime)
            SceneObject.Destroy();
    }
}
