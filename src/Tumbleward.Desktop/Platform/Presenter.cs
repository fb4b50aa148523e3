using System.Runtime.InteropServices;
using Tumbleward.Desktop.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// Shows what a renderer in software has drawn in the back buffer on a thread of its own, through a second OpenGL
/// context for the window, once the renderer's threads have filled it in. Showing it from the frame's own
/// context would hand over whatever that context has been told to draw since, and wait for that as well: from here,
/// the next frame's calls can be made while the frame before is still being filled in, and are handed over only once
/// it has been shown.
/// </summary>
/// <remarks>
/// The wait is the other context's: the renderer fills in what every context hands it in turn, and a context that
/// draws nothing waits only for what was handed over before it asked.
/// </remarks>
internal sealed class Presenter : IDisposable
{
    private readonly nint window;
    private readonly nint context;
    private readonly SubBufferCopy copy;
    private readonly AsideThread thread;
    private readonly List<Xna.Rectangle> parts = [];
    private int windowHeight;
    private bool isCurrent;
    private bool isLeaving;
    private bool wasTaken = true;

    private Presenter(nint window, nint context, SubBufferCopy copy)
    {
        (this.window, this.context, this.copy) = (window, context, copy);
        thread = new AsideThread("Presenter", Show);
    }

    /// <summary>
    /// Whether the presenter can show frames: so it is taken to, until its context cannot be made current on its thread.
    /// </summary>
    public bool CanShow { get; private set; } = true;

    /// <summary>
    /// A presenter for the window of the current context, which stays current on this thread; none where the window
    /// system cannot give a second context.
    /// </summary>
    public static Presenter? ForCurrentContext(nint window, SubBufferCopy copy)
    {
        nint current = Sdl.GetCurrentGlContext();
        if (current == 0)
            return null;
        nint context = Sdl.CreateGlContext(window);
        if (Sdl.MakeGlContextCurrent(window, current) != 0)
            throw new InvalidOperationException("The game's own drawing context could not be made current again.");
        return context == 0 ? null : new Presenter(window, context, copy);
    }

    /// <summary>
    /// Starts showing parts of the back buffer; <see cref="Finish"/> waits until they are shown. Until then nothing
    /// drawn in the back buffer may be handed over to the renderer, nor the window swapped.
    /// </summary>
    /// <param name="shown">In window pixels, from the top left.</param>
    public void Start(ReadOnlySpan<Xna.Rectangle> shown, int height)
    {
        parts.Clear();
        parts.AddRange(shown);
        windowHeight = height;
        thread.Start();
    }

    /// <summary>
    /// Waits until the parts last started are shown, and answers whether the X server took them; see
    /// <see cref="SubBufferCopy.Show"/>. Answers true at once when none are being shown.
    /// </summary>
    public bool Finish()
    {
        thread.Finish();
        bool taken = wasTaken;
        wasTaken = true;
        return taken;
    }

    /// <summary>
    /// Lets go of the context on its thread, ends the thread, and deletes the context. What the last showing threw goes
    /// to the standard error, as the game's log is closed by then, rather than taking the place of a failure on its way
    /// out.
    /// </summary>
    public void Dispose()
    {
        try
        {
            Finish();
            if (isCurrent)
            {
                isLeaving = true;
                thread.Start();
                thread.Finish();
            }
        }
        catch (Exception thrown)
        {
            Console.Error.WriteLine($"Showing the last frame failed: {thrown}");
        }
        finally
        {
            thread.Dispose();
            Sdl.DeleteGlContext(context);
        }
    }

    private void Show()
    {
        if (isLeaving)
        {
            Sdl.MakeGlContextCurrent(window, 0);
            isCurrent = false;
            return;
        }
        if (!isCurrent && Sdl.MakeGlContextCurrent(window, context) != 0)
        {
            // The parts were not shown: the window is drawn again whole, and shown as it was before.
            (CanShow, wasTaken) = (false, false);
            return;
        }
        isCurrent = true;
        wasTaken = copy.Show(CollectionsMarshal.AsSpan(parts), windowHeight);
    }
}
