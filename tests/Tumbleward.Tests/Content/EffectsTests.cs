/*
 * Checks that effect templates are cached by kind, colour and size within one runtime, that a new
 * runtime makes its own, and that a repeated lookup allocates nothing. Flicker and Shout are
 * properties that ask Effects afresh at each read, so comparing one with itself compares two
 * lookups.
 */
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Tests.Content;

public sealed class EffectsTests
{
    private static readonly Color Red = Color.Hex(0xd23c3c);

    private static Template<ParticleEmitter> Flicker => Effects.Of(() => [Particles.Flash(Red)]);

    private static Template<ParticleEmitter> Shout => Effects.Callout("Monster_Critical", Red);

    [Fact]
    public void Each_kind_colour_and_size_is_one_template_of_its_runtime()
    {
        Template<ParticleEmitter> first;
        using (new Runtime(new RuntimeOptions { ThrowOnFault = true }))
        {
            first = Effects.Hit(Red, 1.5f);
            Assert.Same(first, Effects.Hit(Red, 1.5f));
            // Each of the other three differs from the first in one thing, size, colour or kind,
            // so a cache key that ignored any of them would leave fewer than four.
            Assert.Equal(
                4,
                new[] { first, Effects.Hit(Red), Effects.Hit(Color.White, 1.5f), Effects.Burst(Red, 1.5f) }
                    .Distinct()
                    .Count()
            );
            Assert.Same(Flicker, Flicker);
            Assert.Same(Shout, Shout);
            Assert.Equal("EffectsTests.Flicker", Flicker.Name);
        }

        using (new Runtime(new RuntimeOptions { ThrowOnFault = true }))
            Assert.NotSame(first, Effects.Hit(Red, 1.5f));
    }

    [Fact]
    public void Building_a_shot_or_a_monster_looks_its_effects_up_without_allocating()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        // The first lookup builds the templates, so its allocations must come before the count
        // starts.
        LookUp();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            LookUp();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static void LookUp() =>
            _ = (Effects.Hit(Red, 0.7f), Effects.Explosion(Red, 2), Effects.Splash(Red), Flicker, Shout);
    }
}
