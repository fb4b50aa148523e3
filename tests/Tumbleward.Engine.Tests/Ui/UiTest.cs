/*
 * Gives a derived test a canvas under Root, a way to hang elements below it, and drags played on
 * the pointer one step at a time.
 */
using Tumbleward.Engine.Input;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Ui;

/// <summary>Base of tests that need a canvas and a pointer.</summary>
public abstract class UiTest : RuntimeTest
{
    protected static readonly Vector2 Centre = Screen.Size / 2;

    protected SceneObject Root { get; }

    protected UiTest() => Root = Spawn(new Canvas()).SceneObject;

    protected static T Put<T>(
        ISceneNode parent,
        T element,
        float width = 100,
        float height = 100,
        float x = 0,
        float y = 0
    )
        where T : UiElement
    {
        parent.SceneObject.AddChild(typeof(T).Name, element);
        (element.Rect.Size, element.Rect.AnchoredPosition) = (new(width, height), new(x, y));
        return element;
    }

    protected void Tap(Vector2 point) => Drag(point, point, frames: 1);

    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer.Move(from);
        Pointer.Press();
        // The fraction runs from 1/frames to exactly 1, so the last move lands on the end point:
        // with 10 frames the first move goes a tenth of the way.
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        // The release comes after the last step and gets a step of its own, so that the UI sees it
        // apart from the final move.
        Pointer.Release();
        Step();
    }
}
