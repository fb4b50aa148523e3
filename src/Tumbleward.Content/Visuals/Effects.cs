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
            static color => [Particles.Flash(color), Particles.Flash(Color.White, 0.55f), Particles.Sparks(color, 5)]
        );

    /// <summary>A magical shower of stars.</summary>
    public static Template<ParticleEmitter> Burst(Color color, float scale = 1) =>
        Tinted(
            color,
            scale,
            static color =>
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
        Tinted(color, scale, static color => [Particles.Puffs(color)]);

    /// <summary>Something wet that bursts.</summary>
    public static Template<ParticleEmitter> Splash(Color color, float scale = 1) =>
        Tinted(
            color,
            scale,
            static color =>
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
            static color =>
                [Particles.Flash(Color.White), Particles.Debris("fx/shard", color, 10) with { Size = (0.25f, 0.45f) }]
        );

    /// <summary>A blast that covers a radius on the ground.</summary>
    public static Template<ParticleEmitter> Explosion(Color color, float radius = 1) =>
        Tinted(
            color,
            radius,
            static color =>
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
            static color =>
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
        var callouts = Runtime.Local<Made>().Callouts;
        if (!callouts.TryGetValue(name, out var template))
            callouts[name] = template = MakeCallout(text, color, name);
        return template;
    }

    /// <summary>
    /// An effect of your own, known by the member that declares it:
    /// <c>static Template&lt;ParticleEmitter&gt; Plucked => Effects.Of(() => [Particles.Debris("fx/feather", Color.White)]);</c>
    /// The recipes are made once, when the template is first wanted.
    /// </summary>
    public static Template<ParticleEmitter> Of(
        Func<ParticleRecipe[]> recipes,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    )
    {
        var own = Runtime.Local<Made>().Own;
        if (!own.TryGetValue((file, name), out var template))
        {
            var shared = recipes();
            own[(file, name)] = template = Template.Named(
                $"{Path.GetFileNameWithoutExtension(file)}.{name}",
                root => OneShot(root, shared)
            );
        }
        return template;
    }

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
        Func<Color, ParticleRecipe[]> recipes,
        [CallerMemberName] string kind = ""
    )
    {
        var tinted = Runtime.Local<Made>().Tinted;
        if (!tinted.TryGetValue((kind, color.Pack(), scale), out var template))
            tinted[(kind, color.Pack(), scale)] = template = MakeTinted(color, scale, recipes, kind);
        return template;
    }

    private static Template<ParticleEmitter> MakeTinted(
        Color color,
        float scale,
        Func<Color, ParticleRecipe[]> recipes,
        string kind
    )
    {
        // Recipes are plain values, so all the copies of one template share them.
        ParticleRecipe[]? shared = null;
        return Template.Named(
            $"{kind} {color.Pack():X8} x{scale}",
            root =>
            {
                root.LocalScale = new Vector3(scale);
                return OneShot(root, shared ??= recipes(color));
            }
        );
    }

    private static Template<ParticleEmitter> MakeCallout(LocalizedText text, Color color, string name)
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

    private static ParticleEmitter OneShot(SceneObject root, ParticleRecipe[] recipes)
    {
        root.Add(new PooledVFX());
        return root.Add(new ParticleEmitter(recipes));
    }

    /// <summary>
    /// This runtime's effect templates, found again by what their callers pass, so that building a shot or a
    /// monster looks its effects up without making a name or a builder.
    /// </summary>
    private sealed class Made
    {
        public readonly Dictionary<(string Kind, uint Color, float Scale), Template<ParticleEmitter>> Tinted = [];
        public readonly Dictionary<string, Template<ParticleEmitter>> Callouts = [];
        public readonly Dictionary<(string File, string Name), Template<ParticleEmitter>> Own = [];
    }
}
