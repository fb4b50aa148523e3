namespace Tumbleward.Engine.Input;

/// <summary>
/// The player's finger, in canvas pixels. The window reports what it does between frames; the next frame hands that
/// to the interface, in order.
/// </summary>
public static class Pointer
{
    public static Vector2 Position => Router.Position;

    public static bool IsDown => Router.IsDown;

    /// <summary>True for the one frame in which it was pressed, over the interface or not.</summary>
    public static bool WentDown => Router.WentDown;

    public static bool WentUp => Router.WentUp;

    /// <summary>Raised with the place of a tap that no part of the interface caught.</summary>
    public static Signal<Vector2> TappedWorld => Router.TappedWorld;

    private static PointerRouter Router => Runtime.Local<PointerRouter>();

    public static void Move(Vector2 point) => Router.Report(router => router.Move(point));

    public static void Press() => Router.Report(static router => router.Press());

    public static void Release() => Router.Report(static router => router.Release());

    /// <summary>Turns the wheel; positive is away from the player, toward the top of a list.</summary>
    public static void Scroll(float notches) => Router.Report(router => router.Scroll(notches));

    /// <summary>The window lost the pointer: what it held is let go without a click.</summary>
    public static void Leave() => Router.Report(static router => router.Leave());
}
