using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Content.Shots;

/// <summary>
/// Puts a shot's template together:
/// <c>Template.Of(root => new ShotBuilder(root, "shots/archer/arrow", size: 0.8f).PointAlongFlight().Trail(green)
/// .Impact(Effects.Hit(green)).Build(Projectile.Type.Basic, damage: 10, push: 2, new ProjectileArrow { ... }))</c>.
/// Unless it is told otherwise, a shot stays upright, casts a shadow and hits with a small sphere.
/// </summary>
public sealed class ShotBuilder
{
    private readonly SceneObject root;
    private readonly float size;
    private Sprite icon;
    private Collider? collider = new SphereCollider { Radius = 0.22f, IsTrigger = true };
    private float shadowSize;
    private bool pointsAlongFlight;
    private ITemplate<ParticleEmitter>? impact;
    private Projectile.HitParticlePosition impactPlacement;
    private float minFireInterval;
    private float xFactor = 1;
    private bool hitDifferentTargets;

    /// <param name="size">The picture's width, in world units; a regular monster is about 1.</param>
    public ShotBuilder(SceneObject root, Sprite sprite, float size = 0.7f)
    {
        (this.root, this.size, icon, shadowSize) = (root, size, sprite, size * 0.7f);
        root.Layer = Layers.Projectile;
        Body = root.Add(
            new RigidBody
            {
                IsKinematic = true,
                UseGravity = false,
                Constraints = BodyConstraints.FreezeRotation,
            }
        );
        Picture = root.AddChild("picture", new SpriteRenderer { Sprite = sprite, Size = size });
    }

    /// <summary>On a child of its own, which clips may move, scale and hide.</summary>
    public SpriteRenderer Picture { get; }

    /// <summary>Kinematic, until a kind that is moved by forces says otherwise.</summary>
    public RigidBody Body { get; }

    /// <summary>Turns a picture that is drawn head up the way the shot flies.</summary>
    public ShotBuilder PointAlongFlight()
    {
        Picture.Facing = Facing.Heading;
        pointsAlongFlight = true;
        return this;
    }

    /// <summary>Clockwise.</summary>
    public ShotBuilder Spin(float degreesPerSecond = 900)
    {
        Picture.SceneObject.Add(new SpriteSpinner(Picture, -degreesPerSecond));
        return this;
    }

    /// <summary>For what walks or stands: puts the picture's feet, not its middle, at the shot's position.</summary>
    public ShotBuilder OnItsFeet()
    {
        Picture.Pivot = SpriteRenderer.Feet;
        return this;
    }

    public ShotBuilder Trail(Color color, float width = 0.22f, float seconds = 0.2f)
    {
        root.AddChild(
            "trail",
            new Trail
            {
                Color = color.WithAlpha(color.A * 0.8f),
                Width = width,
                Seconds = seconds,
            }
        );
        return this;
    }

    /// <summary>A halo behind the picture.</summary>
    public ShotBuilder Glow(Color color)
    {
        Picture.SceneObject.AddChild(
            "glow",
            new SpriteRenderer
            {
                Sprite = "fx/glow",
                Size = size * 2,
                Color = color,
                Order = -1,
            }
        );
        return this;
    }

    /// <summary>Particles given off in flight, such as <see cref="Particles.Wisps"/>.</summary>
    public ShotBuilder Shed(params ParticleRecipe[] recipes)
    {
        root.AddChild("wake", new ParticleEmitter(recipes) { Layer = DrawLayer.Objects, Order = -1 });
        return this;
    }

    /// <summary>A width of 0 casts none.</summary>
    public ShotBuilder Shadow(float width)
    {
        shadowSize = width;
        return this;
    }

    /// <summary>The radius that it hits with. Keep it below the shot's height, or the shot grazes the ground.</summary>
    public ShotBuilder Radius(float radius) => Collider(new SphereCollider { Radius = radius, IsTrigger = true });

    /// <summary>Another trigger to hit with; none for a kind that hits by other means.</summary>
    public ShotBuilder Collider(Collider? shape)
    {
        collider = shape;
        return this;
    }

    /// <summary>Shown where it strikes a monster or the ground.</summary>
    public ShotBuilder Impact(ITemplate<ParticleEmitter> effect)
    {
        impact = effect;
        return this;
    }

    /// <summary>Shown on the ground below where it strikes.</summary>
    public ShotBuilder GroundImpact(ITemplate<ParticleEmitter> effect)
    {
        impactPlacement = Projectile.HitParticlePosition.Ground;
        return Impact(effect);
    }

    /// <summary>What dice and lists show, when that is not the picture in flight.</summary>
    public ShotBuilder Icon(Sprite sprite)
    {
        icon = sprite;
        return this;
    }

    /// <summary>How a die fires a volley of it.</summary>
    /// <param name="minInterval">Seconds; see <see cref="Projectile.MinFireInterval"/>.</param>
    public ShotBuilder Volley(float minInterval = 0, bool differentTargets = false)
    {
        (minFireInterval, hitDifferentTargets) = (minInterval, differentTargets);
        return this;
    }

    /// <summary>Its weight in the estimate of a hero's power, for a kind that does more than one plain hit.</summary>
    public ShotBuilder Power(float factor)
    {
        xFactor = factor;
        return this;
    }

    public Projectile Build(Projectile.Type type, float damage, float push, ProjectileController kind)
    {
        if (collider is not null)
            root.Add(collider);
        if (shadowSize > 0)
            Picture.SceneObject.Add(new ShadowRenderer { Size = shadowSize });
        kind.RotateToMatchVelocity |= pointsAlongFlight;
        root.Add(kind);
        return root.Add(
            new Projectile
            {
                ProjectileType = type,
                BaseDamage = damage,
                BasePushForce = push,
                Body = Body,
                DiceIcon = icon,
                UIIcon = icon,
                SpriteFontName = icon.Id,
                HitParticle = impact,
                HitParticlePlacement = impactPlacement,
                MinFireInterval = minFireInterval,
                XFactor = xFactor,
                HitDifferentTargets = hitDifferentTargets,
            }
        );
    }
}
