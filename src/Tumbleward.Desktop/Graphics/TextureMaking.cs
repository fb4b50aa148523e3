namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// How long the graphics library takes to make a texture, by the bytes it holds, as the atlas's pages have taken. A
/// renderer in software clears the memory of each new texture, and takes every page of it from the system as it does:
/// about 0.7 ms a megabyte on the machine measured, 3 ms for a small page of the atlas and 12 for a large one.
/// </summary>
internal sealed class TextureMaking
{
    private double secondsPerByte = double.NaN;

    /// <summary>
    /// Notes how long a texture took. A slower one counts at once, a faster one by half, so that one made on a busy
    /// moment is not forgotten at the next.
    /// </summary>
    public void Note(long bytes, TimeSpan took)
    {
        double rate = took.TotalSeconds / Math.Max(1, bytes);
        secondsPerByte = double.IsNaN(secondsPerByte) || rate > secondsPerByte ? rate : (secondsPerByte + rate) / 2;
    }

    /// <summary>How long a texture of so many bytes would take; none until one has been made.</summary>
    public TimeSpan? For(long bytes) =>
        double.IsNaN(secondsPerByte) ? null : TimeSpan.FromSeconds(bytes * secondsPerByte);
}
