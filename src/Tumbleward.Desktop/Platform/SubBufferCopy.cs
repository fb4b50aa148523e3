using System.Runtime.InteropServices;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// Shows parts of the back buffer in the window without swapping the two, where GLX on X11 offers it. The back buffer
/// then always holds the whole picture, so a frame that changed in a few places is drawn and sent to the window in
/// those places only. Only a renderer in software gains by it: it pays for every pixel filled and sent, while a
/// graphics card swaps whole frames in step with the screen.
/// </summary>
internal sealed class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const string Gl = "libGL.so.1";
    private const string X11 = "libX11.so.6";

    /// <summary>Takes X's errors while parts are shown. Kept alive for as long as X may call it.</summary>
    private static readonly ErrorHandler Refusals = (_, _) =>
    {
        refused = true;
        return 0;
    };

    private static bool refused;

    private readonly nint display;
    private readonly nint drawable;
    private readonly CopySubBuffer copy;

    private SubBufferCopy(nint display, nint drawable, CopySubBuffer copy) =>
        (this.display, this.drawable, this.copy) = (display, drawable, copy);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void CopySubBuffer(nint display, nint drawable, int x, int y, int width, int height);

    /// <summary>The copy for the current OpenGL context, if it draws in software on X11 and its GLX can copy parts.</summary>
    public static SubBufferCopy? ForCurrentContext()
    {
        if (!OperatingSystem.IsLinux() || Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) != "x11")
            return null;

        if (!GlRenderer.IsSoftware())
            return null;

        try
        {
            nint display = GetCurrentDisplay();
            nint drawable = GetCurrentDrawable();
            if (display == 0 || drawable == 0)
                return null;

            string extensions = Marshal.PtrToStringUTF8(QueryExtensionsString(display, DefaultScreen(display))) ?? "";
            nint function = Sdl.GetGlFunction("glXCopySubBufferMESA");
            if (!extensions.Split(' ').Contains(Extension) || function == 0)
                return null;
            return new SubBufferCopy(display, drawable, Marshal.GetDelegateForFunctionPointer<CopySubBuffer>(function));
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Shows parts of the back buffer, once what is drawn there is done, and answers whether the X server took them. It
    /// refuses a part outside the back buffer, which the window may have outgrown or shrunk from since it was drawn;
    /// an error then is the copy's own, and does not end the game as X's errors otherwise do.
    /// </summary>
    /// <param name="areas">In window pixels, from the top left.</param>
    public bool Show(ReadOnlySpan<Xna.Rectangle> areas, int windowHeight)
    {
        lock (Refusals)
        {
            refused = false;
            nint previous = SetErrorHandler(Marshal.GetFunctionPointerForDelegate(Refusals));
            foreach (var area in areas)
                copy(display, drawable, area.X, windowHeight - area.Bottom, area.Width, area.Height);
            Sync(display, discard: false);
            SetErrorHandler(previous);
            return !refused;
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(nint display, nint error);

    [DllImport(X11, EntryPoint = "XSetErrorHandler")]
    private static extern nint SetErrorHandler(nint handler);

    [DllImport(X11, EntryPoint = "XSync")]
    private static extern int Sync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [DllImport(Gl, EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint GetCurrentDisplay();

    [DllImport(Gl, EntryPoint = "glXGetCurrentDrawable")]
    private static extern nint GetCurrentDrawable();

    [DllImport(Gl, EntryPoint = "glXQueryExtensionsString")]
    private static extern nint QueryExtensionsString(nint display, int screen);

    [DllImport(X11, EntryPoint = "XDefaultScreen")]
    private static extern int DefaultScreen(nint display);
}
