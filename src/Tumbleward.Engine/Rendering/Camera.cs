namespace Tumbleward.Engine.Rendering;

/// <summary>A perspective view of the world along its object's forward, filling the canvas.</summary>
public sealed class Camera : Component
{
    private const float ShakesPerSecond = 14;

    private Vector3 shakeKick;
    private float shakeStart;
    private float shakeSeconds;

    /// <summary>The camera that was enabled last.</summary>
    public static Camera Main =>
        Running.LastOrDefault() ?? throw new InvalidOperationException("No camera is running.");

    public static bool HasMain => Running.Count > 0;

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Screen.Ink;

    /// <summary>How far a shake displaces the picture now. Conversions ignore it.</summary>
    public Vector3 ShakeOffset
    {
        get
        {
            float elapsed = Time.RealNow - shakeStart;
            return elapsed >= shakeSeconds
                ? default
                : shakeKick * (1 - elapsed / shakeSeconds) * MathF.Cos(elapsed * ShakesPerSecond * MathF.Tau);
        }
    }

    private static List<Camera> Running => Runtime.Local<List<Camera>>();

    /// <summary>Canvas pixels to a world unit that is one unit away.</summary>
    private float FocalLength => Screen.Height / 2f / MathF.Tan(FieldOfView * Calc.DegToRad / 2);

    /// <summary>Canvas pixels in x and y; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Rotation).Rotate(point - Position);
        return new Vector3(Screen.Size / 2 + seen.ToVector2() * (FocalLength / seen.Z), seen.Z);
    }

    /// <summary>The point behind a canvas pixel, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Position + Rotation.Rotate(new Vector3((pixel - Screen.Size / 2) / FocalLength, 1)) * depth;

    public Ray ScreenRay(Vector2 pixel) => new(Position, (ScreenToWorld(pixel, 1) - Position).Normalized());

    /// <summary>As <see cref="WorldToScreen"/>, with the canvas running from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / new Vector3(Screen.Size, 1);

    public Ray ViewportRay(Vector2 point) => ScreenRay(point * Screen.Size);

    /// <summary>Jolts the picture by <paramref name="kick"/> world units; it rings out in real time.</summary>
    public void Shake(Vector3 kick, float seconds = 0.3f) =>
        (shakeKick, shakeStart, shakeSeconds) = (kick, Time.RealNow, seconds);

    internal void Film(DrawList list)
    {
        var view =
            Matrix4x4.CreateTranslation(-Position - ShakeOffset)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        var lens = new Matrix4x4
        {
            M11 = FocalLength,
            M22 = FocalLength,
            M31 = Screen.Width / 2f,
            M32 = Screen.Height / 2f,
            M34 = 1,
        };
        list.Background = Background;
        list.View(view * lens, Rotation, FocalLength);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
