using Tumbleward.Desktop.Graphics;

namespace Tumbleward.Tests;

public sealed class TextureMakingTests
{
    /// <summary>
    /// Nothing is costed before a texture has been made; after, by the bytes, where a slower making counts at once and
    /// a faster one by half.
    /// </summary>
    [Fact]
    public void A_texture_is_costed_by_its_bytes_as_the_slower_makings_took()
    {
        var making = new TextureMaking();
        Assert.Null(making.For(1_000));

        making.Note(1_000, TimeSpan.FromMilliseconds(1));
        Assert.Equal(2, Milliseconds(making.For(2_000)), 3);

        making.Note(1_000, TimeSpan.FromMilliseconds(3));
        Assert.Equal(3, Milliseconds(making.For(1_000)), 3);

        making.Note(1_000, TimeSpan.FromMilliseconds(1));
        Assert.Equal(2, Milliseconds(making.For(1_000)), 3);
    }

    private static double Milliseconds(TimeSpan? cost) => cost!.Value.TotalMilliseconds;
}
