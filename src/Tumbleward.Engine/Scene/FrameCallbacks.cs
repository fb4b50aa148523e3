/*
 * Combinable bits, one for each loop that may call a component.
 */
namespace Tumbleward.Engine.Scene;

[Flags]
internal enum FrameCallbacks
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
    Animation = 8,
}
