namespace Pelorin.Desktop;

/// <summary>
/// Something that the machine cannot do for the game. The message is one line and ends in SDL's reason.
/// </summary>
public sealed class PlatformException(string what) : Exception($"{what}: {SDL.SDL3.SDL_GetError()}");
