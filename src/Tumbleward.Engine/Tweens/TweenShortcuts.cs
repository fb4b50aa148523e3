/*
 * Builds tweens that move, turn, scale and tint a subject through a pair of delegates, one reading
 * the start value and one writing each step. Going to a fixed end uses Tween.Property, which
 * writes that end itself at progress 1; turns by an angle and punches use ValueTween directly, as
 * their result is an offset from the start. The scheduler plays tweens in the order they were
 * made, so where two write the same property in a frame, the later one wins.
 */
namespace Tumbleward.Engine.Tweens;

/// <summary>The common tweens. Each starts from the value that its subject has when it begins, and has that subject as target.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// The end is fixed when the tween is made; it does not follow a target that moves.
    /// Vector3.Lerp does not clamp, so an ease such as OutBack carries the subject past the end and
    /// back.
    /// </summary>
    public static Tween MoveTo(this SceneObject subject, Vector3 position, float seconds) =>
        Tween.Property(
            subject,
            () => subject.Position,
            value => subject.Position = value,
            position,
            seconds,
            Vector3.Lerp
        );

    /// <summary>
    /// Works in LocalPosition, so the end is given relative to the parent.
    /// </summary>
    public static Tween MoveLocalTo(this SceneObject subject, Vector3 position, float seconds) =>
        Tween.Property(
            subject,
            () => subject.LocalPosition,
            value => subject.LocalPosition = value,
            position,
            seconds,
            Vector3.Lerp
        );

    /// <summary>Moves along one world axis and leaves the others to whoever else moves the object.</summary>
    public static Tween MoveTo(this SceneObject subject, Axis axis, float to, float seconds) =>
        Tween.Property(
            subject,
            () => subject.Position[(int)axis],
            value => subject.Position = subject.Position.WithElement((int)axis, value),
            to,
            seconds,
            float.Lerp
        );

    /// <summary>
    /// Each step reads the whole local position afresh and replaces one element, so tweens on two
    /// axes can run together, each with its own ease and length.
    /// </summary>
    public static Tween MoveLocalTo(this SceneObject subject, Axis axis, float to, float seconds) =>
        Tween.Property(
            subject,
            () => subject.LocalPosition[(int)axis],
            value => subject.LocalPosition = subject.LocalPosition.WithElement((int)axis, value),
            to,
            seconds,
            float.Lerp
        );

    /// <summary>Moves to a world position in hops that rise <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this SceneObject subject, Vector3 position, float height, float seconds, int hops = 1) =>
        Tween
            .Property(
                subject,
                () => subject.Position,
                value => subject.Position = value,
                position,
                seconds,
                (from, to, t) => Vector3.Lerp(from, to, t) + Vectors.Up * (height * Arc(t * hops % 1))
            )
            .Eased(Ease.Linear);

    /// <summary>
    /// Takes each axis to its own end, so the proportions may change on the way.
    /// </summary>
    public static Tween ScaleTo(this SceneObject subject, Vector3 scale, float seconds) =>
        Tween.Property(
            subject,
            () => subject.LocalScale,
            value => subject.LocalScale = value,
            scale,
            seconds,
            Vector3.Lerp
        );

    /// <summary>
    /// Gives all three axes the same end, so a subject scaled (1, 2, 1) loses its proportions: a
    /// scale of 2 ends at (2, 2, 2).
    /// </summary>
    public static Tween ScaleTo(this SceneObject subject, float scale, float seconds) =>
        subject.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns the short way to a world rotation.</summary>
    public static Tween RotateTo(this SceneObject subject, Quaternion rotation, float seconds) =>
        Tween.Property(
            subject,
            () => subject.Rotation,
            value => subject.Rotation = value,
            rotation,
            seconds,
            Quaternion.Slerp
        );

    /// <summary>
    /// Slerp takes the shorter arc, so an end 350 degrees ahead is reached by turning 10 degrees
    /// back. RotateBy is the one for long turns.
    /// </summary>
    public static Tween RotateLocalTo(this SceneObject subject, Quaternion rotation, float seconds) =>
        Tween.Property(
            subject,
            () => subject.LocalRotation,
            value => subject.LocalRotation = value,
            rotation,
            seconds,
            Quaternion.Slerp
        );

    /// <summary>Turns about the object's own axes by any number of degrees, also more than a full turn.</summary>
    public static Tween RotateBy(this SceneObject subject, Vector3 degrees, float seconds) =>
        new ValueTween<Quaternion>(
            subject,
            seconds,
            () => subject.LocalRotation,
            (from, t) => subject.LocalRotation = from * Rotations.Euler(degrees * t)
        );

    /// <summary>Swells by <paramref name="punch"/> and wobbles back; <paramref name="vibrato"/> is swings a second.</summary>
    public static Tween PunchScale(
        this SceneObject subject,
        Vector3 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        new ValueTween<Vector3>(
            subject,
            seconds,
            () => subject.LocalScale,
            (from, t) => subject.LocalScale = from + punch * Wobble(t, MathF.Max(2, vibrato * seconds), elasticity)
        ).Eased(Ease.Linear);

    /// <summary>Jolts by <paramref name="punch"/> and wobbles back to where it was.</summary>
    public static Tween PunchPosition(
        this SceneObject subject,
        Vector3 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        new ValueTween<Vector3>(
            subject,
            seconds,
            () => subject.LocalPosition,
            (from, t) => subject.LocalPosition = from + punch * Wobble(t, MathF.Max(2, vibrato * seconds), elasticity)
        ).Eased(Ease.Linear);

    /// <summary>
    /// Ends on the whole colour, alpha included, so it competes with a FadeTo on the same subject.
    /// The target is the tintable itself, which is what KillAll must be given to stop it.
    /// </summary>
    public static Tween ColorTo(this ITintable subject, Color color, float seconds) =>
        Tween.Property(subject, () => subject.Color, value => subject.Color = value, color, seconds, Color.Lerp);

    /// <summary>
    /// Takes the other channels from the current colour at each step, so a change made to them
    /// meanwhile is kept.
    /// </summary>
    public static Tween FadeTo(this ITintable subject, float alpha, float seconds) =>
        Tween.Property(
            subject,
            () => subject.Color.A,
            value => subject.Color = subject.Color.WithAlpha(value),
            alpha,
            seconds,
            float.Lerp
        );

    /// <summary>
    /// A parabola that is 0 at both ends of a hop and 1 in the middle. With two hops, JumpTo at t =
    /// 0.25 passes 0.25 * 2 % 1 = 0.5, the top of the first hop.
    /// </summary>
    private static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>
    /// Gives the share of the punch to add at progress t. A swing is half a sine wave, so swings
    /// alternate between the punch's direction and the opposite one; elasticity scales only the
    /// opposite ones, and 0 removes them.
    /// </summary>
    private static float Wobble(float t, float swings, float elasticity)
    {
        // The factor 1 - t shrinks the swings and brings the last to 0, even when their count is
        // not whole. With 3 swings, t = 0.5 gives -1 * 0.5 = -0.5, which an elasticity of 0.2 cuts
        // to -0.1.
        float swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
        return swing < 0 ? swing * elasticity : swing;
    }
}
