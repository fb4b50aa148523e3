using System.Runtime.InteropServices;

namespace Tumbleward.Desktop.Platform;

/// <summary>What fills in the pictures of the current OpenGL context.</summary>
internal static class GlRenderer
{
    private const int RendererName = 0x1F01;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe"];

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint GetString(int name);

    /// <summary>Whether the current context draws in software, on the processor, rather than on a graphics card.</summary>
    public static bool IsSoftware()
    {
        var getString = Marshal.GetDelegateForFunctionPointer<GetString>(Sdl.GetGlFunction("glGetString"));
        string renderer = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
