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

        Assert.All(sprites, sprite => Assert.True(sprite.IsMadeAtOnce, sprite.Id));
        Assert.Equal(
            "'MTadfginopsty",
            string.Concat(sprites.Select(sprite => sprite.Id["glyph ".Length]).Distinct().Order())
        );
    }

    /// <summary>A centred title of two lines sets each by its letters, whatever blanks its lines end or begin with.</summary>
    [Theory]
    [InlineData("fight \n lost", "fight\nlost")]
    [InlineData("  won ", "won")]
    public void Blanks_at_the_ends_of_a_line_take_no_room(string padded, string bare)
    {
        var withBlanks = Put(Root, new Label { Text = padded }, 900, 200, y: 300);
        var without = Put(Root, new Label { Text = bare }, 900, 200, y: 300);
        Step();

        Assert.Equal(without.InkArea.X, withBlanks.InkArea.X, 0.01);
        Assert.Equal(without.InkArea.Width, withBlanks.InkArea.Width, 0.01);
    }
}
