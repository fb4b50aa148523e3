/*
 * Carries camera requests as value events: a transition names its camera by text, which
 * CameraSystem matches against object names, while registering and unregistering pass the camera
 * itself.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Events;

namespace Tumbleward.Foundation.Cameras;

/// <summary>Asks for the virtual camera of that name.</summary>
public readonly record struct CameraTransitionEvent(string Camera, CameraTransitionEvent.TransitionType Transition)
    : IEvent
{
    public enum TransitionType
    {
        Blend,
        Cut,
    }
}

public readonly record struct RegisterCameraEvent(VirtualCamera Camera) : IEvent;

public readonly record struct UnregisterCameraEvent(VirtualCamera Camera) : IEvent;
