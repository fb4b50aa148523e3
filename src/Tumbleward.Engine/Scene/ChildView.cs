using System.Collections;

namespace Tumbleward.Engine.Scene;

/// <summary>
/// An object's children as they stand at each look, read through the object rather than copied, so that a walk by
/// index sees what the steps before it added or removed.
/// </summary>
public readonly struct ChildView(SceneObject owner) : IReadOnlyList<SceneObject>
{
    public int Count => owner.ChildCount;

    public SceneObject this[int index] => owner.ChildAt(index);

    public Enumerator GetEnumerator() => new(owner);

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Walks by index, and fails, as a list's walk would, once a step has added or removed children: a walk that went
    /// on would pass one by or meet one twice. A walk that changes them goes by index from the end, or over a copy.
    /// </summary>
    public struct Enumerator(SceneObject owner) : IEnumerator<SceneObject>
    {
        private readonly int count = owner.ChildCount;
        private int index = -1;

        public readonly SceneObject Current => owner.ChildAt(index);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (owner.ChildCount != count)
                throw new InvalidOperationException($"The children of {owner.Path} changed during a walk over them.");
            return ++index < count;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
