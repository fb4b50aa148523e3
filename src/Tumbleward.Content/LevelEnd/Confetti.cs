/*
 * Adds three particle emitters to a stage on the given screen: a cannon at each side and a rain
 * from above. All of them derive from the one Paper recipe, so its sizes, spin and colours apply
 * to the whole effect.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.LevelEnd;

/// <summary>Paper that is shot up from the screen's lower corners and then drifts down from above.</summary>
public static class Confetti
{
    private const float PixelsPerUnit = 100;

    private static ParticleRecipe Paper =>
        new("fx/confetti")
        {
            Shape = ParticleShape.Cone,
            Size = (0.28f, 0.5f),
            Degrees = (0, 360),
            Spin = (-420, 420),
            Palette = [Palette.Go, Palette.Confirm, Palette.Neutral, Palette.Danger, Palette.Premium, Palette.White],
        };

    /// <summary>It goes off each time that its full-screen parent is shown.</summary>
    public static void AddConfetti(this ISceneNode screen)
    {
        var stage = screen.Stage(PixelsPerUnit);
        // The side sets both place and aim: -1 stands at x = -5.6 and leans by +0.4, so each
        // cannon fires inwards.
        foreach (int side in (int[])[-1, 1])
        {
            var cannon = Paper with
            {
                Burst = 60,
                Direction = new Vector3(-side * 0.4f, 1, 0),
                Spread = 22,
                Speed = (14, 40),
                Drag = 2,
                Gravity = 2.4f,
                Life = (2, 3.2f),
            };
            stage.AddChild("Cannon", new ParticleEmitter(cannon) { Unscaled = true }, new Vector3(side * 5.6f, -7, 0));
        }

        // A rate of 26 over 3 seconds gives about 78 pieces, the last of which are gone after some
        // 7 seconds.
        var rain = Paper with
        {
            Rate = 26,
            Duration = 3,
            Radius = 5.5f,
            Direction = Vectors.Down,
            Speed = (2, 4),
            Gravity = 1.2f,
            Life = (3, 4),
        };
        stage.AddChild("Rain", new ParticleEmitter(rain) { Unscaled = true }, new Vector3(0, 14, 0));
    }
}
