using System.Collections;
using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// The graphics library deletes a disposed texture or render target from the graphics card only as it swaps the
/// buffers, since it may be disposed on any thread. A window that shows its frames in place never swaps them, and
/// so kept every texture that it let go, each page of the atlas and each screenshot's target among them. This deletes
/// them as a swap would, on the thread that draws.
/// </summary>
internal static class DisposedResources
{
    private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>What was disposed of before the last swap, which that swap's frame may still have drawn from.</summary>
    private static readonly FieldInfo ThisFrame = Field("_disposeThisFrame");

    /// <summary>What has been disposed of since.</summary>
    private static readonly FieldInfo NextFrame = Field("_disposeNextFrame");

    private static readonly FieldInfo Gate = Field("_disposeActionsLock");

    private static readonly MethodInfo Free =
        ThisFrame.FieldType.GetGenericArguments()[0].GetMethod("Free")
        ?? throw new MissingMethodException("The graphics library's resource handle has no Free.");

    /// <summary>Deletes what was disposed of before the last call, and keeps what has been since for the next.</summary>
    public static void Delete(GraphicsDevice device)
    {
        var deleted = (IList)ThisFrame.GetValue(device)!;
        var pending = (IList)NextFrame.GetValue(device)!;
        if (deleted.Count == 0 && pending.Count == 0)
            return;

        foreach (object handle in deleted)
            Free.Invoke(handle, null);
        deleted.Clear();
        lock (Gate.GetValue(device)!)
        {
            ThisFrame.SetValue(device, pending);
            NextFrame.SetValue(device, deleted);
        }
    }

    private static FieldInfo Field(string name) =>
        typeof(GraphicsDevice).GetField(name, Private) ?? throw new MissingFieldException(nameof(GraphicsDevice), name);
}
