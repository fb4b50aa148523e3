using System.Collections;

namespace Tumbleward.Engine.Scene;

/// <summary>
/// An object's components as they stand at each look, read through the object rather than copied, so that a walk by
/// index sees what the steps before it added or removed.
/// </summary>
public readonly struct ComponentView(SceneObject owner) : IReadOnlyList<Component>
{
    public int Count => owner.ComponentCount;

    public Component this[int index] => owner.ComponentAt(index);

    public Enumerator GetEnumerator() => new(owner);

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks by index, as the components stand at each step.</summary>
    public struct Enumerator(SceneObject owner) : IEnumerator<Component>
    {
        private int index = -1;

        public readonly Component Current => owner.ComponentAt(index);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < owner.ComponentCount;

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
