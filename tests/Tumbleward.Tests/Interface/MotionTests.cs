using Tumbleward.Content.Theme;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Panels;
using Tumbleward.Screens.Intro;

namespace Tumbleward.Tests.Interface;

public sealed class MotionTests : GameTest
{
    /// <summary>At this scale a window pixel is two canvas pixels.</summary>
    private const float PixelScale = 0.5f;

    private static readonly Color Marked = Color.Hex(0x123456);

    private readonly ScenePainter painter = new();
    private readonly DrawList list = new() { PixelScale = PixelScale };

    [Fact]
    public void A_bobbing_piece_moves_by_whole_pixels_of_the_window_and_holds_still_under_a_popup()
    {
        Game.OpenMenu();
        Game.Menu.SceneObject.Icon("icons/bell").Tinted(Marked).Bobbing(pixels: 12, seconds: 2);

        var heights = new List<float>();
        for (int frame = 0; frame < 120; frame++)
        {
            Game.Run(1 / 60f);
            heights.Add(HeightOfMarked());
        }
        Assert.All(heights, height => Assert.Equal(0, (height - heights[0]) * PixelScale % 1, 0.001f));
        Assert.InRange(heights.Distinct().Count(), 12, 14);

        UiManager.Instance.ShowOverlay<PushNotificationsRequestOverlay>();
        Game.Run(0.5f);
        float veiled = HeightOfMarked();
        Game.Run(1.3f);
        Assert.Equal(veiled, HeightOfMarked());

        UiManager.Instance.HideAllOverlays();
        Game.Run(1.3f);
        Assert.NotEqual(veiled, HeightOfMarked());
    }

    /// <summary>The lowest corner of the marked piece, in canvas pixels.</summary>
    private float HeightOfMarked()
    {
        painter.Paint(list);
        int start = 0;
        uint marked = Marked.Pack();
        foreach (var shape in list.Shapes)
        {
            var corners = list.Vertices[start..shape.VertexEnd];
            if (corners.Length > 0 && corners[0].Color == marked)
                return corners.ToArray().Min(corner => corner.OnCanvas.Y);
            start = shape.VertexEnd;
        }
        throw new InvalidOperationException("The marked piece was not drawn.");
    }
}
