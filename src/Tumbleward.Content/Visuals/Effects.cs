using System.Runtime.CompilerServices;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Pooling;

namespace Tumbleward.Content.Visuals;

/// <summary>
/// One-shot battle effects, one template for each colour and size. Play one from the arena's effect pools, or simply
/// instantiate it: it destroys itself when it is over.
/// </summary>
public static class Effects
{
    private static readonly Color Smoke = Color.Hex(0x6f6a8a);
    private static readonly Color Heat = Color.Hex(0xffe14a);

    /// <summary>The flash and sparks of a shot that strikes.</summary>
    public static Template<ParticleEmitter> Hit(Color color, float scale = 1) =>
        Tinted(
            color,
            scale,
            () => [Particles.Flash(color), Particles.Flash(Color.White, 0.55f), Particles.Sparks(color, 5)]
        );

    /// <summary>A magical shower of stars.</summary>
    public static Template<ParticleEmitter> Burst(Color color, float scale = 1) =>
        Tinted(
            color,
            scale,
            () =>
                [
                    Particles.Glow(color),
                    Particles.Sparks(color, 9, "fx/star") with
                    {
                        Life = (0.35f, 0.6f),
                    },
                    Particles.Sparks(Color.White, 5),
                ]
        );

    /// <summary>A cloud of dust or smoke.</summary>
    public static Template<ParticleEmitter> Puff(Color color, float scale = 1) =>
        Tinted(color, scale, () => [Particles.Puffs(color)]);

    /// <summary>Something wet that bursts.</summary>
    public static Template<ParticleEmitter> Splash(Color color, float scale = 1) =>
        Tinted(
            color,
            scale,
            () =>
                [
                    Particles.Flash(color) with
                    {
                        Sprite = "fx/splat",
                        Life = 0.3f,
                    },
                    Particles.Debris("fx/drop", color, 8),
                ]
        );

    /// <summary>Something brittle that breaks.</summary>
    public static Template<ParticleEmitter> Shatter(Color color, float scale = 1) =>
        Tinted(
            color,
            scale,
            () => [Particles.Flash(Color.White), Particles.Debris("fx/shard", color, 10) with { Size = (0.25f, 0.45f) }]
        );

    /// <summary>A blast that covers a radius on the ground.</summary>
    public static Template<ParticleEmitter> Explosion(Color color, float radius = 1) =>
        Tinted(
            color,
            radius,
            () =>
                [
                    Particles.Shockwave(Color.White, radius: 1),
                    Particles.Puffs(Smoke, 6) with
                    {
                        Delay = 0.08f,
                        Radius = 0.35f,
                        Life = (0.45f, 0.7f),
                        Gravity = -3,
                    },
                    Particles.Puffs(color, 9) with
                    {
                        Speed = (2, 3.6f),
                        Life = (0.28f, 0.42f),
                        Size = (0.55f, 0.8f),
                    },
                    Particles.Flash(color, 1.9f),
                    Particles.Flash(Color.Lerp(color, Heat, 0.7f), 1.4f),
                    Particles.Flash(Color.White, 0.8f),
                    Particles.Sparks(Heat, 7) with
                    {
                        Speed = (5, 7.5f),
                    },
                ]
        );

    /// <summary>A shockwave that spreads over the ground to a radius.</summary>
    public static Template<ParticleEmitter> Ring(Color color, float radius = 1) =>
        Tinted(
            color,
            radius,
            () =>
                [
                    Particles.Shockwave(color, radius: 1) with
                    {
                        Sprite = "fx/ring_soft",
                    },
                    Particles.Shockwave(color, radius: 1),
                ]
        );

    /// <summary>A word that pops up, rises and fades.</summary>
    public static Template<ParticleEmitter> Callout(
        LocalizedText text,
        Color color,
        [CallerMemberName] string name = ""
    )
    {
        const float seconds = 0.7f;
        ParticleRecipe[]? sparks = null;
        return Template.Named(
            name,
            root =>
            {
                const float rise = 1.1f;
                var word = root.AddChild(
                    "word",
                    new TextRenderer
                    {
                        Text = text.Value,
                        Size = 0.34f,
                        Color = color,
                        Layer = DrawLayer.Overlay,
                        Order = 1,
                    }
                );
                var rising = new Clip("rise", seconds)
                    .Scale(word.SceneObject, (0, 0.4f), (0.15f, 1, Ease.OutBack))
                    .Position(word.SceneObject, Axis.Y, (0, 0.3f), (seconds, rise, Ease.OutQuad))
                    .Alpha(word, (0.45f, 1), (seconds, 0));
                root.Add(new ClipPlayer(rising) { PlaysOnEnable = true });
                root.Add(new CalloutClearance { Rise = rise });
                return OneShot(root, sparks ??= [Particles.Sparks(color, 4, "fx/star") with { Life = seconds }]);
            }
        );
    }

    /// <summary>
    /// An effect of your own, known by the member that declares it:
    /// <c>static Template&lt;ParticleEmitter&gt; Plucked => Effects.Of([Particles.Debris("fx/feather", Color.White)]);</c>
    /// </summary>
    public static Template<ParticleEmitter> Of(
        ParticleRecipe[] recipes,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    ) => Template.Named($"{Path.GetFileNameWithoutExtension(file)}.{name}", root => OneShot(root, recipes));

    /// <summary>Builds in an emitter that waits for <see cref="ParticleEmitter.Restart"/>.</summary>
    public static ParticleEmitter AddEffect(
        this SceneObject parent,
        string name,
        Vector3 localPosition,
        params ParticleRecipe[] recipes
    ) => parent.AddChild(name, new ParticleEmitter(recipes) { PlayOnEnable = false }, localPosition);

    private static Template<ParticleEmitter> Tinted(
        Color color,
        float scale,
        Func<ParticleRecipe[]> recipes,
        [CallerMemberName] string kind = ""
    )
    {
        // Recipes are plain values, so all the copies of one template share them.
        ParticleRecipe[]? shared = null;
        return Template.Named(
            $"{kind} {color.Pack():X8} x{scale}",
            root =>
            {
                root.LocalScale = new Vector3(scale);
                return OneShot(root, shared ??= recipes());
            }
        );
    }

    private static ParticleEmitter OneShot(SceneObject root, ParticleRecipe[] recipes)
    {
        root.Add(new PooledVFX());
        return root.Add(new ParticleEmitter(recipes));
    }
}
