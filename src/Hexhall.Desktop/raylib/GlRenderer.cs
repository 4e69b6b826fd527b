using System.Runtime.InteropServices;

namespace Hexhall.Desktop;

/// <summary>Asks OpenGL which renderer draws the window (raylib does not pass the name on).</summary>
public static class GlRenderer
{
    private const uint GlRendererName = 0x1F01;

    private static string GlLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>The renderer's name for the current context; null when OpenGL cannot be asked.</summary>
    public static string? Name()
    {
        try
        {
            if (!NativeLibrary.TryLoad(GlLibrary, out var lib) || !NativeLibrary.TryGetExport(lib, "glGetString", out var fn)) return null;
            unsafe
            {
                var text = ((delegate* unmanaged<uint, nint>)fn)(GlRendererName);
                return text == 0 ? null : Marshal.PtrToStringUTF8(text);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>Mesa's and others' CPU renderers ("llvmpipe (LLVM 15.0.6, 256 bits)", "softpipe", …).</summary>
    public static bool IsSoftware(string? renderer) =>
        renderer is not null && (renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("lavapipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("Software Rasterizer", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("GDI Generic", StringComparison.OrdinalIgnoreCase));
}
