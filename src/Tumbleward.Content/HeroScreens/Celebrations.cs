/*
 * Adds particle emitters to interface nodes through a Stage whose scale is the given radius in
 * pixels per unit. Sizes, speeds and distances in the recipes are therefore fractions of that
 * radius: a star of size 0.12 at radius 480 is about 58 pixels. StarBurst fires once whenever it
 * is restarted, while Twinkles is fed steadily by its rate.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.HeroScreens;

/// <summary>Particles for the menus' happy moments, in the middle of their parent.</summary>
public static class Celebrations
{
    /// <summary>A ring and a shower of stars that reach about <paramref name="radius"/> pixels, on each restart.</summary>
    public static ParticleEmitter StarBurst(this ISceneNode parent, float radius, int stars = 18) =>
        parent
            .Stage(radius)
            .Add(
                new ParticleEmitter(
                    new ParticleRecipe("fx/ring_soft")
                    {
                        Burst = 1,
                        Life = 0.45f,
                        Size = 0.6f,
                        EndScale = 3.6f,
                        Attached = true,
                    },
                    Particles.Sparks(Palette.Gold, stars, "fx/star") with
                    {
                        Life = (0.6f, 1),
                        Speed = (2, 5),
                        Drag = 4,
                        Size = (0.12f, 0.24f),
                        Attached = true,
                    },
                    Particles.Sparks(Palette.White, stars) with
                    {
                        Life = (0.4f, 0.8f),
                        Speed = (2, 6),
                        Drag = 4,
                        Size = (0.08f, 0.18f),
                        Attached = true,
                    }
                )
                {
                    // The burst waits for a call to Restart, such as the one from the reveal clip
                    // of the hero announcement. Unscaled time keeps it moving when game time is
                    // slowed or stopped.
                    PlayOnEnable = false,
                    Unscaled = true,
                }
            );

    /// <summary>Glints that come and go within <paramref name="radius"/> pixels for as long as they are shown.</summary>
    public static ParticleEmitter Twinkles(this ISceneNode parent, float radius, float rate = 8) =>
        parent
            .Stage(radius)
            .Add(
                new ParticleEmitter(
                    Particles.Sparks(Palette.White, count: 0) with
                    {
                        Rate = rate,
                        Radius = 1,
                        Life = (0.8f, 1.4f),
                        Speed = 0.05f,
                        Drag = 0,
                        Size = (0.07f, 0.14f),
                        Spin = (-60, 60),
                        Attached = true,
                    }
                )
                {
                    // The count of 0 above leaves out the opening burst, so Rate alone brings in
                    // new glints. Like the star burst, they ignore the game's time scale.
                    Unscaled = true,
                }
            );
}
