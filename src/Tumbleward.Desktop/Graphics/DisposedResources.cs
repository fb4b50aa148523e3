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
    /// <summary>
    /// The library's lists of what is to be deleted, or none where a version of it keeps them otherwise: what is let go
    /// then waits for a swap, as it would without this, rather than the game stopping at its first frame shown in parts.
    /// </summary>
    private static readonly Lists? Found = Lists.Find();

    /// <summary>Whether this version of the graphics library keeps what it is to delete where this looks for it.</summary>
    internal static bool IsFound => Found is not null;

    /// <summary>Deletes what was disposed of before the last call, and keeps what has been since for the next.</summary>
    public static void Delete(GraphicsDevice device)
    {
        if (Found is not { } lists)
            return;
        // Other threads only add to the list for the next frame, under the lock; only this thread swaps the two.
        var deleted = (IList)lists.ThisFrame.GetValue(device)!;
        var pending = (IList)lists.NextFrame.GetValue(device)!;
        if (deleted.Count == 0 && pending.Count == 0)
            return;

        foreach (object handle in deleted)
            lists.Free.Invoke(handle, null);
        deleted.Clear();
        lock (lists.Gate.GetValue(device)!)
        {
            lists.ThisFrame.SetValue(device, pending);
            lists.NextFrame.SetValue(device, deleted);
        }
    }

    /// <param name="ThisFrame">What was disposed of before the last swap, which that swap's frame may still have drawn from.</param>
    /// <param name="NextFrame">What has been disposed of since.</param>
    /// <param name="Gate">Held by whoever adds to <paramref name="NextFrame"/>.</param>
    /// <param name="Free">Deletes one of the listed resources.</param>
    private sealed record Lists(FieldInfo ThisFrame, FieldInfo NextFrame, FieldInfo Gate, MethodInfo Free)
    {
        private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;

        public static Lists? Find()
        {
            var thisFrame = Field("_disposeThisFrame");
            var nextFrame = Field("_disposeNextFrame");
            var gate = Field("_disposeActionsLock");
            if (
                thisFrame?.FieldType is not { IsGenericType: true } list
                || !typeof(IList).IsAssignableFrom(list)
                || nextFrame?.FieldType != list
                || gate is null
            )
                return null;
            var free = list.GetGenericArguments()[0].GetMethod("Free", Type.EmptyTypes);
            return free is null ? null : new Lists(thisFrame, nextFrame, gate, free);
        }

        private static FieldInfo? Field(string name) => typeof(GraphicsDevice).GetField(name, Private);
    }
}
