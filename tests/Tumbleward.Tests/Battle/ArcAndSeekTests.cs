/*
 * Flies an arc through fifty steps of 0.02 seconds, one second in all, and checks the places it
 * passes. Fly adds the velocity that Advance returns to the position and hands the new position
 * back at the next step, along with an end that may move.
 */
using Tumbleward.Battle.Projectiles;

namespace Tumbleward.Tests.Battle;

public sealed class ArcAndSeekTests
{
    private const float StepSeconds = 0.02f;

    private static readonly Vector3 Start = new(0, 0.7f, 0);
    private static readonly Vector3 End = new(0, 0.7f, 8);

    [Theory]
    [InlineData(3, 0, 0, 3)]
    [InlineData(0, 0, 0, 0.8f)]
    [InlineData(3, 90, 2.3f, 0.7f)]
    public void An_arc_peaks_halfway_and_comes_down_on_its_end(
        float maxHeight,
        float angle,
        float sideways,
        float height
    )
    {
        // Index 24 is the 25th of 50 steps, so half the flight. Turned by 90 degrees, the rise of
        // 3 - 0.7 = 2.3 above the start goes sideways and the height stays at 0.7.
        var path = Fly(new ProjectileArcAndSeek(Start, End, 8, maxHeight, angle), _ => End);

        Assert.Equal(sideways, MathF.Abs(path[24].X), 0.1f);
        Assert.Equal(height, path[24].Y, 0.1f);
        Assert.InRange(Vector3.Distance(path[^1], End), 0, 0.2f);
    }

    [Fact]
    public void It_bends_after_an_end_that_walks_away()
    {
        var path = Fly(new ProjectileArcAndSeek(Start, End, 8, 3), seconds => End + (Vectors.Right * seconds));

        Assert.InRange(Vector3.Distance(path[^1], End + Vectors.Right), 0, 0.3f);
    }

    /// <summary>
    /// Start and end share one point on the ground, so there is no direction to fly in. The
    /// position must stay exactly equal, not become NaN.
    /// </summary>
    [Fact]
    public void An_end_straight_above_the_start_gives_no_motion() =>
        Assert.Equal(
            Start,
            Fly(new ProjectileArcAndSeek(Start, Start + Vectors.Up, 8, 3), _ => Start + Vectors.Up)[^1]
        );

    [Fact]
    public void An_arc_begun_again_after_a_flight_flies_as_a_new_one()
    {
        var walkingEnd = (float seconds) => End + (Vectors.Right * seconds);
        // The first flight differs in start, end, speed, height and angle, so that anything left
        // over from it would show. The two paths are then compared point by point.
        var used = new ProjectileArcAndSeek(End, Start, 5, 2, angle: -10);
        Fly(used, _ => Start + Vectors.Left);

        Assert.Equal(
            Fly(new ProjectileArcAndSeek(Start, End, 8, 3, angle: 30), walkingEnd),
            Fly(used.Restart(Start, End, 8, 3, angle: 30), walkingEnd)
        );
    }

    private static List<Vector3> Fly(ProjectileArcAndSeek arc, Func<float, Vector3> endAt)
    {
        // The steps share this variable and depend on each other, so they must run once and in
        // order; the list takes them that way.
        var position = Start;
        return
        [
            .. Enumerable
                .Range(1, 50)
                .Select(step =>
                    position += arc.Advance(StepSeconds, position, endAt(step * StepSeconds)) * StepSeconds
                ),
        ];
    }
}
