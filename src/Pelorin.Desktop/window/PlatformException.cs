namespace Pelorin.Desktop;

/// <summary>
/// Something that the machine cannot do for the game. The message is one line and, where SDL failed, ends in its reason.
/// </summary>
public sealed class PlatformException(string what, bool fromSdl = true)
    : Exception(fromSdl ? $"{what}: {SDL.SDL3.SDL_GetError()}" : what);
