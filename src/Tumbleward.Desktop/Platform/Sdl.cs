using System.Runtime.InteropServices;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// The few calls into the window system that MonoGame does not pass on. Taking its events ourselves keeps every click
/// in order, however short, and lets the caller own the loop.
/// </summary>
internal static class Sdl
{
    public const uint Video = 0x20;
    public const byte LeftButton = 1;
    public const uint RgbaBytes = 0x16762004;
    public const uint FullScreenDesktop = 0x1001;
    public const uint Minimised = 0x40;

    private const string Library = "SDL2";

    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, searchPath) => name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0
        );

    public enum EventType : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Shown = 1,
        Moved = 4,
        Exposed = 3,
        Resized = 5,
        SizeChanged = 6,
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        PointerLeft = 11,
        FocusGained = 12,
        FocusLost = 13,
        Close = 14,

        /// <summary>The window has moved to another screen.</summary>
        DisplayChanged = 18,
    }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [DllImport(Library, EntryPoint = "SDL_Init")]
    public static extern int Init(uint parts);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetNumVideoDisplays")]
    public static extern int GetDisplayCount();

    [DllImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    public static extern int GetDisplayBounds(int display, out Area bounds);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetDisplayUsableBounds(int display, out Area bounds);

    [DllImport(Library, EntryPoint = "SDL_PollEvent")]
    public static extern int PollEvent(out Event next);

    [DllImport(Library, EntryPoint = "SDL_Delay")]
    public static extern void Delay(uint milliseconds);

    /// <summary>Answers 1 as soon as an event waits to be taken, or 0 once the time is up; with no event to fill, it takes none.</summary>
    [DllImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static extern int WaitEventTimeout(nint next, int milliseconds);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static extern void GetWindowSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static extern void SetWindowSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    public static extern void GetWindowPosition(nint window, out int x, out int y);

    [DllImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static extern void SetWindowPosition(nint window, int x, int y);

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(nint window);

    /// <summary>Answers 0 when it could.</summary>
    [DllImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static extern int SetWindowFullscreen(nint window, uint flags);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>Where an OpenGL function of the current context lies.</summary>
    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern nint GetGlFunction(string name);

    [DllImport(Library, EntryPoint = "SDL_GL_GetCurrentContext")]
    public static extern nint GetCurrentGlContext();

    /// <summary>Makes a context for the window, current on the calling thread.</summary>
    [DllImport(Library, EntryPoint = "SDL_GL_CreateContext")]
    public static extern nint CreateGlContext(nint window);

    [DllImport(Library, EntryPoint = "SDL_GL_MakeCurrent")]
    public static extern int MakeGlContextCurrent(nint window, nint context);

    [DllImport(Library, EntryPoint = "SDL_GL_DeleteContext")]
    public static extern void DeleteGlContext(nint context);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    public readonly record struct Area(int X, int Y, int Width, int Height);

    /// <summary>A union: which fields mean something depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)]
        public EventType Type;

        [FieldOffset(12)]
        public WindowChange WindowChange;

        /// <summary>Whether a key went down again by being held.</summary>
        [FieldOffset(13)]
        public byte Repeat;

        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(20)]
        public int KeyCode;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        /// <summary>The modifier keys held with a key.</summary>
        [FieldOffset(24)]
        public ushort KeyModifiers;

        [FieldOffset(32)]
        public float WheelNotches;
    }
}
