namespace Tumbleward.Engine.Scene;

/// <summary>A scene object, or a component that stands for its object, so that one helper serves both.</summary>
public interface ISceneNode
{
    SceneObject SceneObject { get; }
}
