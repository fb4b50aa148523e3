using Tumbleward.Desktop.Graphics;

namespace Tumbleward.Tests;

public sealed class DisposedResourcesTests
{
    /// <summary>
    /// Where a version of the graphics library keeps them otherwise, the game goes on but a window that shows its frames
    /// in parts keeps every texture that it lets go.
    /// </summary>
    [Fact]
    public void The_graphics_library_keeps_what_it_is_to_delete_where_the_window_looks_for_it() =>
        Assert.True(DisposedResources.IsFound);
}
