using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.DiceBoard;

/// <summary>The look of a die: its colour and faces. Hero pages and cards show one without a battle.</summary>
public sealed class DieStyler : Component
{
    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>In face order: an index here is the face index used everywhere.</summary>
    public required IReadOnlyList<DiceSide> Sides { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Celebrates a double attack, a double roll and double projectiles alike.</summary>
    public required ParticleEmitter EffectParticles { get; init; }

    public HeroInstance? Hero { get; private set; }
    public HeroConfig? HeroConfig => Hero?.Config;

    public void Set(HeroInstance hero)
    {
        Hero = hero;
        MeshRenderer.Color = hero.Config.DiceColor;
        for (var i = 0; i < Sides.Count; i++)
            Sides[i].Set(hero.Sides[i]);
    }

    /// <summary>Makes it the monsters' die: each face shows the family's monster of the size with that index.</summary>
    public void Set(WorldFamily family)
    {
        for (var i = 0; i < Sides.Count; i++)
            Sides[i].Set(1, family.Family.GetFab((EnemySize)i)?.Prototype.Sprite, hideValue: true);
    }

    public void SetCustom(IReadOnlyList<int> values, IReadOnlyList<Sprite> sprites)
    {
        for (var i = 0; i < Sides.Count; i++)
            Sides[i].Set(values[i], sprites[i], hideValue: false);
    }

    public void PlayUpgrade() => Animator.SetTrigger("Upgrade");

    public void PlayDoubleEffect() => EffectParticles.Play();
}
