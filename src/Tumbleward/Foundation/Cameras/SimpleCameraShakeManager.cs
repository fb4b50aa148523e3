using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Base;

namespace Tumbleward.Foundation.Cameras;

/// <summary>Shakes the main camera with the impulse sources on and under it, each known by its object's name.</summary>
public sealed class SimpleCameraShakeManager : Singleton<SimpleCameraShakeManager>
{
    private readonly Dictionary<string, ImpulseSource> shakes = [];

    /// <summary>
    /// Shakes the main camera downward with the impulse source of that name; an unknown name does nothing.
    /// </summary>
    public void Shake(string key)
    {
        if (shakes.TryGetValue(key, out var source))
            source.Emit(Camera.Main.Position, -Camera.Main.SceneObject.Up);
    }

    protected override void OnAwake()
    {
        foreach (var source in SceneObject.FindAllInChildren<ImpulseSource>(includeInactive: true))
        {
            if (!shakes.TryAdd(source.SceneObject.Name, source))
                Log.Warning("There are two shakes with the name " + source.SceneObject.Name);
        }
    }
}
