using System.Runtime.InteropServices;

namespace Golemfall.Desktop.Rendering;

/// <summary>GL_RENDERER of the current OpenGL context, which Raylib does not hand out: read from the system's GL library.</summary>
public static class GlRenderer
{
    private const uint GlRendererName = 0x1F01;

    /// <summary>The renderer's name, or null when there is no context or no GL library to ask.</summary>
    public static unsafe string? Name()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out IntPtr handle))
        {
            return null;
        }
        try
        {
            if (!NativeLibrary.TryGetExport(handle, "glGetString", out IntPtr export))
            {
                return null;
            }
            var getString = (delegate* unmanaged<uint, IntPtr>)export;
            IntPtr text = getString(GlRendererName);
            return text == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(text);
        }
        finally
        {
            NativeLibrary.Free(handle);
        }
    }
}
