/*
 * Checks that a gradient counts as a cover in the draw list only when both of its end colours are
 * opaque.
 */
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Ui;

public sealed class GradientFillTests : UiTest
{
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1f, 0f, false)] // fades out towards the bottom, as a shade over a screen does
    [InlineData(0.9f, 1f, false)]
    public void Only_a_gradient_opaque_at_both_ends_hides_what_lies_under_it(float top, float bottom, bool hides)
    {
        Put(
            Root,
            new GradientFill { Top = Color.White.WithAlpha(top), Bottom = Color.Black.WithAlpha(bottom) },
            400,
            400
        );

        var list = new DrawList();
        new ScenePainter().Paint(list);

        // The gradient is the one thing put on the screen, so a single cover can only be its own.
        Assert.Equal(hides ? 1 : 0, list.Covers.Length);
    }
}
