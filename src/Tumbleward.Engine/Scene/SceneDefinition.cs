namespace Tumbleward.Engine.Scene;

/// <summary>
/// A scene as the steps that build it under a dormant root. When the last has run, all its objects can be found, and
/// then they are created and enabled in the order of the tree.
/// </summary>
public sealed record SceneDefinition(string Name, IReadOnlyList<Action<SceneObject>> Steps);
