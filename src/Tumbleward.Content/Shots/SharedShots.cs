/*
 * Defines two templates: a thrown pickaxe, assembled by ShotBuilder, and a healing wrench, put
 * together by hand from a picture and particles.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Shots;

/// <summary>The shots and side objects whose kinds belong to the battle's core.</summary>
public static class SharedShots
{
    private static readonly Color Gold = Color.Hex(0xffd23f);
    private static readonly Color Healing = Color.Hex(0x5cc944);

    /// <summary>
    /// Keeps the builder's defaults for the rest: a kinematic body, a trigger sphere of radius 0.22
    /// and a shadow 0.75 * 0.7 = 0.525 wide.
    /// </summary>
    public static Template<Projectile> Pickaxe =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/dwarf/pickaxe", size: 0.75f)
                .Spin()
                .Trail(Gold)
                .Impact(Effects.Hit(Gold))
                .Build(Projectile.Type.Basic, damage: 12, push: 2.4f, new ProjectilePickaxe { MaxSpeed = 12 })
        );

    /// <summary>
    /// Goes without ShotBuilder, so it gets no rigid body, collider or Projectile here. The picture
    /// has a child object of its own, apart from the particles, and the component holds both.
    /// </summary>
    public static Template<WrenchHeal> WrenchHeal =>
        Template.Of(root =>
            root.Add(
                new WrenchHeal
                {
                    Picture = root.AddChild(
                        "picture",
                        new SpriteRenderer
                        {
                            Sprite = "shots/tinker/wrench_heal",
                            Size = 0.5f,
                            Layer = DrawLayer.Effects,
                        }
                    ).SceneObject,
                    HealFx = root.AddChild("wake", new ParticleEmitter(Particles.Wisps("fx/plus", Healing))),
                }
            )
        );
}
