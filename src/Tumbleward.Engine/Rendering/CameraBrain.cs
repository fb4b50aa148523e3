namespace Tumbleward.Engine.Rendering;

/// <summary>Keeps the <see cref="Camera"/> on its object at the live virtual camera, and blends when that changes.</summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? shown;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) blendStart;
    private float blendSecondsLeft;

    /// <summary>The main camera's brain, if there is one.</summary>
    public static CameraBrain? Main => Camera.HasMain ? Camera.Main.SceneObject.Find<CameraBrain>() : null;

    /// <summary>In real time.</summary>
    public float BlendSeconds { get; init; } = 2;

    public bool IsBlending => blendSecondsLeft > 0;

    private Camera Camera => field ??= SceneObject.Get<Camera>();

    /// <summary>Shows the live virtual camera at once, dropping any blend.</summary>
    public void Cut()
    {
        (shown, blendSecondsLeft) = (VirtualCamera.Live, 0);
        Follow();
    }

    protected internal override void OnLateFrame()
    {
        if (VirtualCamera.Live != shown)
        {
            blendStart = (Position, Rotation, Camera.FieldOfView);
            blendSecondsLeft = shown is null ? 0 : BlendSeconds;
            shown = VirtualCamera.Live;
        }

        blendSecondsLeft = MathF.Max(0, blendSecondsLeft - Time.UnscaledDelta);
        Follow();
    }

    private void Follow()
    {
        if (shown is null)
            return;

        float left = IsBlending ? blendSecondsLeft / BlendSeconds : 0;
        float weight = left * left * (3 - 2 * left);
        Position = Vector3.Lerp(shown.Position, blendStart.Position, weight);
        Rotation = IsBlending ? Quaternion.Slerp(shown.Rotation, blendStart.Rotation, weight) : shown.Rotation;
        Camera.FieldOfView = float.Lerp(shown.FieldOfView, blendStart.FieldOfView, weight);
    }
}
