using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Content.Ultimates;

/// <summary>What the templates of ultimates share. An ultimate stands at the castle, and its parts are measured from there.</summary>
internal static class UltimateParts
{
    /// <summary>The ground that monsters are seen on.</summary>
    public static readonly Rect Field = new(-3, 0.8f, 6, 14);

    /// <summary>Lets the triggers under the root report the monsters that they touch to its components.</summary>
    public static RigidBody AddBody(SceneObject root)
    {
        root.Layer = Layers.Projectile;
        return root.Add(new RigidBody { IsKinematic = true, UseGravity = false });
    }

    /// <summary>A child with a box that touches monsters, for a clip to move or switch.</summary>
    public static SceneObject AddTrigger(SceneObject root, Vector3 centre, Vector3 size)
    {
        var trigger = root.AddChild("trigger", centre);
        trigger.Layer = Layers.Projectile;
        trigger.Add(new BoxCollider { Size = size, IsTrigger = true });
        return trigger;
    }

    /// <summary>A wave of colour that rolls over the field from the castle, to announce an ultimate.</summary>
    public static void AddFanfare(SceneObject root, Color color) =>
        root.AddChild(
            "fanfare",
            new ParticleEmitter(
                Particles.Shockwave(color, radius: 16) with
                {
                    Sprite = "fx/ring_soft",
                    Life = 0.9f,
                },
                Particles.Sparks(color, 24, "fx/star") with
                {
                    Speed = (5, 14),
                    Size = (0.4f, 0.7f),
                    Life = (0.5f, 0.8f),
                    Drag = 3,
                }
            ),
            Vectors.Up * 0.1f
        );

    /// <summary>The whole attack of a <see cref="RainUltimate"/>: things fall all over the field, and each volley touches every monster.</summary>
    public static void AddRain(
        SceneObject root,
        ITemplate<SpriteRenderer> drop,
        int drops,
        ITemplate<ParticleEmitter> impact,
        int volleys
    )
    {
        const float lastVolley = 1.7f;
        const float touchSeconds = 0.08f;
        AddBody(root);
        root.Add(
            new Downpour
            {
                Drop = drop,
                Impact = impact,
                Area = Field,
                Count = drops,
                Seconds = RainUltimate.Lifetime,
            }
        );

        var trigger = AddTrigger(root, Field.Center.Vector3XZ(y: 1.2f), Field.Grown(1).Size.Vector3XZ(y: 2));
        trigger.SetActive(false);
        List<Keyframe<bool>> pulses = [(0, false)];
        var rain = new Clip("rain", RainUltimate.Lifetime);
        for (int volley = 0; volley < volleys; volley++)
        {
            float time = float.Lerp(Downpour.FallSeconds, lastVolley, (float)volley / volleys);
            pulses.AddRange((time, true), (time + touchSeconds, false));
        }
        root.Add(new Animator(rain.Active(trigger, [.. pulses])));
    }
}
