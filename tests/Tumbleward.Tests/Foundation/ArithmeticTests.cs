/*
 * Pins what the arithmetic helpers return at their edges: ties in rounding, ranges given
 * backwards, the filling order of a stack and the arc of a lob. Each test builds its own values
 * and shares nothing with the others. The lob tests check the solver's answer against the motion
 * it must produce, not only whether it found one.
 */
using Tumbleward.Foundation.Arithmetic;

namespace Tumbleward.Tests.Foundation;

public sealed class ArithmeticTests : RuntimeTest
{
    /// <summary>
    /// 12.5 / 5 is 2.5 and goes to the even 2, so 10; 17.5 / 5 is 3.5 and goes to the even 4, so
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 10)]
    [InlineData(17.5f, 20)]
    [InlineData(13, 15)]
    [InlineData(-12.5f, -10)]
    public void Prices_round_to_a_step_with_ties_to_even(float value, int rounded) =>
        Assert.Equal(rounded, MiscMath.RoundToInt(value, 5));

    [Fact]
    public void A_range_orders_its_ends_and_clamps_only_when_asked_for_a_share()
    {
        var range = new MinMax(3, 1);
        // On the range 1 to 3, the shares of 0 and 5 are held to 0 and 1, while GetScaledValue(2)
        // runs past the end: 1 + 2 * 2 = 5. A range without width gives the share 0 instead of
        // dividing by zero.
        Assert.Equal(
            [0, 0.5f, 1, 5, 0],
            [
                range.InverseLerp(0),
                range.InverseLerp(2),
                range.InverseLerp(5),
                range.GetScaledValue(2),
                new MinMax(2, 2).InverseLerp(7),
            ]
        );
        Assert.Equal(range, new MinMax([2, 3, 1]));
        range.Expand(-4);
        Assert.False(range.Contains(2));
    }

    [Fact]
    public void A_stack_fills_across_then_toward_the_viewer_then_upward()
    {
        // Index 1 steps along X, index 2 toward negative Z, and index 4, the first past a full 2
        // by 2 layer, rises to Y 1.5.
        var stack = new StackCalc(2, 2, Vector3.One);
        Vector3[] expected =
        [
            new(-0.5f, 0.5f, 0.5f),
            new(0.5f, 0.5f, 0.5f),
            new(-0.5f, 0.5f, -0.5f),
            new(-0.5f, 1.5f, 0.5f),
        ];
        Assert.Equal(expected, new[] { 0, 1, 2, 4 }.Select(stack.GetPosition));
    }

    [Fact]
    public void A_lob_lands_on_a_standing_target_unless_that_is_straight_above()
    {
        // At a lateral speed of 2 the 4 units take 2 seconds. To peak at 2 after one second the
        // lob must rise at 4 under a gravity of 4: 4 * 1 - 4 * 1 / 2 = 2.
        Assert.True(
            Trajek.SolveBallisticArcLateral(Vector3.Zero, 2, new(4, 0, 0), 2, out var velocity, out float gravity)
        );
        Assert.Equal((new Vector3(2, 4, 0), 4), (velocity, gravity));

        Assert.False(Trajek.SolveBallisticArcLateral(Vector3.Zero, 2, Vectors.Up, 2, out velocity, out gravity));
        Assert.Equal((Vector3.Zero, float.NaN), (velocity, gravity));
    }

    /// <summary>
    /// The lob flies at 4 toward a target 10 away. At -1 they meet when 10 - t = 4t, so after 2
    /// seconds at 8; at -6 after 1 second at 4. At 5 the target outruns it.
    /// </summary>
    [Theory]
    [InlineData(-1, 8)]
    [InlineData(-6, 4)]
    [InlineData(-4, null)]
    [InlineData(4, null)]
    [InlineData(5, null)]
    public void A_lob_meets_a_moving_target_at_the_first_chance(float targetSpeed, int? impactZ)
    {
        bool solved = Trajek.SolveBallisticArcLateral(
            Vector3.Zero,
            4,
            new(0, 0, 10),
            new(0, 0, targetSpeed),
            2,
            out var velocity,
            out float gravity,
            out var impact
        );

        Assert.Equal(impactZ is not null, solved);
        Assert.Equal(impactZ ?? 0, impact.Z, 1e-4f);
        // Half way through the flight the lob must stand at its peak of 2. Unsolved, impact is
        // zero, so the time and the height are zero too.
        float halfTime = impact.Z / 4 / 2;
        Assert.Equal(solved ? 2 : 0, velocity.Y * halfTime - gravity * halfTime * halfTime / 2, 1e-4f);
    }
}
