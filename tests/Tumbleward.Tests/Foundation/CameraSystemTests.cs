/*
 * Drives the camera system with a rig of two virtual cameras at heights 2 and 10, so the real
 * camera's Y tells which one it follows or how far a blend has come. The constructor builds the
 * scene before each test: a camera with its brain, then the rig. Transitions go in through the
 * system and are read back from the camera and the current name.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Cameras;
using static Tumbleward.Foundation.Cameras.CameraTransitionEvent;

namespace Tumbleward.Tests.Foundation;

public sealed class CameraSystemTests : RuntimeTest
{
    private readonly Camera camera = new();
    private readonly CameraSystem system;

    public CameraSystemTests()
    {
        Spawn(camera).SceneObject.Add(new CameraBrain { BlendSeconds = 1 });
        var rig = new SceneObject("Cameras");
        system = rig.Add(new CameraSystem());
        rig.AddChild("StartCam", new VirtualCamera(), new Vector3(0, 2, 0));
        rig.AddChild("IngameCam", new VirtualCamera(), new Vector3(0, 10, 0));
        // The rig enters the scene last, with both cameras already under it for the system to
        // start on.
        Scenes.TopLevel.AddChild(rig);
    }

    [Fact]
    public void It_starts_on_the_first_camera_blends_to_another_and_a_cut_ends_the_blend()
    {
        Assert.Equal(("StartCam", 2), (system.GetCurrentCameraName(), camera.Position.Y));

        system.StartTransition(new CameraTransitionEvent("IngameCam", TransitionType.Blend));
        Run(0.5f);
        Assert.Equal("IngameCam", system.GetCurrentCameraName());
        // Half of the one-second blend from 2 to 10 lies at 6. The name has changed already,
        // though the picture is still on its way.
        Assert.InRange(camera.Position.Y, 5.5f, 6.5f);

        system.StartTransition(new CameraTransitionEvent("StartCam", TransitionType.Cut));
        // The cut acts without a step. The second look, a step later, would show a blend that was
        // still running.
        Assert.Equal(2, camera.Position.Y);
        Step();
        Assert.Equal(2, camera.Position.Y);
    }

    [Fact]
    public void An_unknown_name_warns_and_changes_nothing()
    {
        system.CutTo("Crane");
        Assert.Equal(["No camera with the name Crane"], Logged);
        Assert.Equal("StartCam", system.GetCurrentCameraName());
    }

    [Fact]
    public void A_shake_kicks_the_picture_down_and_dies_away()
    {
        var shakes = new SceneObject("Shakes");
        shakes.Add(new SimpleCameraShakeManager());
        shakes.AddChild("Hit", new ImpulseSource());
        Scenes.TopLevel.AddChild(shakes);

        // The source is found by the name of its scene object, and its kick shows before any step
        // is run.
        SimpleCameraShakeManager.Instance.Shake("Hit");
        Assert.True(camera.ShakeOffset.Y < 0);
        Run(1);
        Assert.Equal(default, camera.ShakeOffset);
    }
}
