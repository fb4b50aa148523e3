using Tumbleward.Engine.Rendering;

namespace Tumbleward.Foundation.Cameras;

/// <summary>Switches between the virtual cameras directly under it, starting on the first.</summary>
public sealed class CameraSystem : Component
{
    private readonly List<VirtualCamera> cameras = [];

    /// <summary>
    /// Cuts or blends to the camera that the event names; an unknown name is logged and changes nothing.
    /// </summary>
    public void StartTransition(CameraTransitionEvent eventData)
    {
        if (eventData.Transition == CameraTransitionEvent.TransitionType.Cut)
            CutTo(eventData.Camera);
        else
            BlendTo(eventData.Camera);
    }

    public void BlendTo(string cameraName) => BlendTo(GetCamera(cameraName));

    /// <summary>
    /// Leaves the camera the only active one, so that the camera brain blends over to it. None, or a destroyed one,
    /// changes nothing.
    /// </summary>
    public void BlendTo(VirtualCamera? camera)
    {
        if (!camera.IsAlive())
            return;

        foreach (var other in cameras)
            other.SetActive(other == camera);
    }

    public void CutTo(string cameraName) => CutTo(GetCamera(cameraName));

    /// <summary>Makes the camera live at once, without a blend. None, or a destroyed one, changes nothing.</summary>
    public void CutTo(VirtualCamera? camera)
    {
        if (!camera.IsAlive())
            return;

        BlendTo(camera);

        // The camera enabled last is the live one.
        camera.SetActive(false);
        camera.SetActive(true);
        CameraBrain.Main?.Cut();
    }

    /// <summary>The camera whose object has that name; none, with a warning logged, when no camera has it.</summary>
    public VirtualCamera? GetCamera(string cameraName)
    {
        var camera = cameras.Find(camera => camera.SceneObject.Name == cameraName);
        if (camera is null)
            Log.Warning("No camera with the name " + cameraName);
        return camera;
    }

    public void RegisterCamera(VirtualCamera camera) => cameras.Add(camera);

    public void UnRegisterCamera(VirtualCamera camera) => cameras.Remove(camera);

    /// <summary>The object name of the live camera; empty while none is live.</summary>
    public string GetCurrentCameraName() => VirtualCamera.Live?.SceneObject.Name ?? "";

    protected override void OnCreated()
    {
        cameras.AddRange(SceneObject.Children.Select(child => child.Find<VirtualCamera>()).OfType<VirtualCamera>());
        CutTo(cameras.FirstOrDefault());
    }
}
