/*
 * Waits on a battle drop for ResourcesCollected, then has the Resource on the same object seek its
 * place in the menu.
 */
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Progression.Chests;

/// <summary>Sends a drop that fell during the battle home, once the chest has been collected.</summary>
public sealed class OutOfChestResourcesCollection : Component
{
    /// <summary>
    /// Each drop draws its own delay, so a field full of drops does not set off in one frame.
    /// </summary>
    private static readonly MinMax DelaySeconds = new(0.05f, 0.6f);

    protected override void OnCreated() => CentralBus.Subscribe<ResourcesCollected>(OnResourcesCollected);

    protected override void OnDestroyed() => CentralBus.Unsubscribe<ResourcesCollected>(OnResourcesCollected);

    private void OnResourcesCollected(ResourcesCollected _) => CallAfter(DelaySeconds.GetRandomValue(), FlyHome);

    private void FlyHome()
    {
        SceneObject.Get<Resource>().Seek();
        // One flight is enough; a later event must not start Seek again.
        SceneObject.Remove(this);
    }
}
