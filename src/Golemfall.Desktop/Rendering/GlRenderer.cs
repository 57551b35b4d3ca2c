using System.Runtime.InteropServices;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// GL_RENDERER and GL_SAMPLES of the current OpenGL context, which Raylib does not hand out: read from the
/// system's GL library.
/// </summary>
public static class GlRenderer
{
    private const uint GlRendererName = 0x1F01;
    private const uint GlSamples = 0x80A9;

    /// <summary>The renderer's name, or null when there is no context or no GL library to ask.</summary>
    public static unsafe string? Name() => Ask<string?>("glGetString", export =>
    {
        IntPtr text = ((delegate* unmanaged<uint, IntPtr>)export)(GlRendererName);
        return text == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(text);
    });

    /// <summary>Samples per pixel of the window's framebuffer: 0 without multisampling, -1 when it cannot be asked.</summary>
    public static unsafe int Samples() => Ask<int?>("glGetIntegerv", export =>
    {
        int samples = -1;
        ((delegate* unmanaged<uint, int*, void>)export)(GlSamples, &samples);
        return samples;
    }) ?? -1;

    private static T? Ask<T>(string function, Func<IntPtr, T> call)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out IntPtr handle))
        {
            return default;
        }
        try
        {
            return NativeLibrary.TryGetExport(handle, function, out IntPtr export) ? call(export) : default;
        }
        finally
        {
            NativeLibrary.Free(handle);
        }
    }
}
