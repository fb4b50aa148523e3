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

    /// <summary>
    /// Walks by index, and fails, as a list's walk would, once a step has added or removed components: a walk that went
    /// on would pass one by or meet one twice. A walk that changes them goes by index from the end, or over a copy.
    /// </summary>
    public struct Enumerator(SceneObject owner) : IEnumerator<Component>
    {
        private readonly int count = owner.ComponentCount;
        private int index = -1;

        public readonly Component Current => owner.ComponentAt(index);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (owner.ComponentCount != count)
                throw new InvalidOperationException($"The components of {owner.Path} changed during a walk over them.");
            return ++index < count;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
