using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Ui;

public sealed class TextDrawingTests : UiTest
{
    /// <summary>The window never puts off a letter, so a text drawn in letters alone never shows with holes.</summary>
    [Fact]
    public void A_label_greyed_or_not_is_drawn_in_letters_alone()
    {
        Put(Root, new Label { Text = "Tap today's gift", Outline = 0.11f }, 900, 100, y: 300);
        Put(Root, new Label { Text = "Missions", Greyscale = true }, 900, 100, y: -300);
        Step();

        var list = new DrawList();
        new ScenePainter().Paint(list);
        var sprites = list.Shapes.ToArray().Select(shape => shape.Sprite).OfType<Sprite>().ToList();

        Assert.All(sprites, sprite => Assert.True(sprite.IsLetter, sprite.Id));
        Assert.Equal(
            "'MTadfginopsty",
            string.Concat(sprites.Select(sprite => sprite.Id["glyph ".Length]).Distinct().Order())
        );
    }
}
