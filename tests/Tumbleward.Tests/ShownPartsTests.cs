/*
 * Checks how ShownParts.Join merges rectangles in place: the joined ones end up at the front of
 * the array and the returned count says how many there are. Fixed cases compare exact results, and
 * random ones check that no part is lost and that the pixels added stay within a bound.
 */
using Tumbleward.Desktop.Platform;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Tests;

public sealed class ShownPartsTests
{
    /// <summary>
    /// In the gap case the parts cover 2048 pixels and the joined one 4096, so joining adds 2048;
    /// joining the two corners would add over half a million.
    /// </summary>
    public static TheoryData<string, Xna.Rectangle[], Xna.Rectangle[]> Cases =>
        new()
        {
            { "one part", [new(10, 20, 16, 16)], [new(10, 20, 16, 16)] },
            { "side by side", [new(0, 0, 16, 16), new(16, 0, 16, 16)], [new(0, 0, 32, 16)] },
            { "overlapping", [new(0, 0, 48, 48), new(32, 32, 48, 48)], [new(0, 0, 80, 80)] },
            { "a gap worth less than a part", [new(0, 0, 32, 32), new(96, 0, 32, 32)], [new(0, 0, 128, 32)] },
            {
                "far apart, in corners of the window",
                [new(0, 0, 32, 32), new(508, 928, 32, 32)],
                [new(0, 0, 32, 32), new(508, 928, 32, 32)]
            },
            {
                "a row of tiles, and one far below",
                [new(0, 0, 16, 16), new(32, 0, 16, 16), new(64, 0, 16, 16), new(400, 880, 64, 64)],
                [new(0, 0, 80, 16), new(400, 880, 64, 64)]
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Parts_close_together_are_joined_and_those_far_apart_stay_apart(
        string why,
        Xna.Rectangle[] parts,
        Xna.Rectangle[] joined
    )
    {
        int count = ShownParts.Join(parts);

        // Both sides are sorted first, so the order in which Join leaves its results does not
        // matter.
        Assert.True(joined.Order(ByPlace).SequenceEqual(parts[..count].Order(ByPlace)), why);
    }

    [Fact]
    public void Every_part_lies_in_one_shown_and_each_join_adds_fewer_pixels_than_a_part_is_worth()
    {
        var random = new Random(7);
        for (int round = 0; round < 200; round++)
        {
            var parts = Enumerable
                .Range(0, random.Next(1, 24))
                .Select(_ => new Xna.Rectangle(random.Next(0, 540), random.Next(0, 960), 16 * random.Next(1, 8), 16))
                .ToArray();
            // Join overwrites its array, so the original parts are kept for the checks.
            var shown = parts.ToArray();

            int count = ShownParts.Join(shown);

            Assert.All(parts, part => Assert.Contains(shown[..count], whole => whole.Contains(part)));
            long added = shown[..count].Sum(AreaOf) - parts.Sum(AreaOf);
            // Going from 5 parts to 2 takes three joins, which may add three times the worth of a
            // part. Overlapping parts count twice in the sum, so the figure can be negative.
            Assert.True(added <= (long)(parts.Length - count) * ShownParts.PixelsWorthAPart);
        }
    }

    private static long AreaOf(Xna.Rectangle part) => (long)part.Width * part.Height;

    private static readonly Comparer<Xna.Rectangle> ByPlace = Comparer<Xna.Rectangle>.Create(
        (a, b) => (a.Y, a.X, a.Width, a.Height).CompareTo((b.Y, b.X, b.Width, b.Height))
    );
}
