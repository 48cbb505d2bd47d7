using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>Tells a device that draws on the CPU: SDL's own renderer, or GL whose driver rasterises in software.</summary>
static unsafe class SoftwareRasteriser
{
    const uint GlRenderer = 0x1F01;

    /// <summary>What the drivers that rasterise on the CPU call themselves, in part.</summary>
    static readonly string[] Names = ["llvmpipe", "softpipe", "swrast", "software"];

    /// <param name="deviceName">The renderer's own name, which tells GL from the others.</param>
    public static bool Draws(string deviceName)
    {
        if (deviceName == SoftwareDevice.Name) return true;
        if (deviceName is not ("opengl" or "opengles2") || SDL_GL_GetCurrentContext() == null) return false;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString == null) return false;
        string driver = Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
        return Names.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
