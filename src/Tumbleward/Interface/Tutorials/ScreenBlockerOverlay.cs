using Tumbleward.Interface.Panels;

namespace Tumbleward.Interface.Tutorials;

/// <summary>Takes every press but those on a few objects, which it raises above itself until it is hidden.</summary>
public sealed class ScreenBlockerOverlay : PanelWithFadeAnimation
{
    private readonly RaisedObjects exceptions = new();

    public void SetExceptions(IEnumerable<SceneObject?> targets)
    {
        exceptions.LowerAll();
        foreach (var target in targets)
        {
            if (!target.IsAlive())
                Log.Error("[ScreenBlocker] Can not target null objects.");
            else if (!exceptions.TryRaise(target))
                Log.Error("[Tutorial] Could not add Canvas to target object.");
        }
    }

    public override void Hide()
    {
        exceptions.LowerAll();
        base.Hide();
    }
}
