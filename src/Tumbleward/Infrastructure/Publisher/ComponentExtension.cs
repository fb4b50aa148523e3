/*
 * Looks for a component on the caller's own scene object and adds a new one only when none is
 * found.
 */
namespace Tumbleward.Infrastructure.Publisher;

public static class ComponentExtension
{
    public static T GetOrAddComponent<T>(this Component component)
        where T : Component, new() => component.SceneObject.Find<T>() ?? component.SceneObject.Add(new T());
}
