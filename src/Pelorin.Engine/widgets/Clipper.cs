namespace Pelorin.Engine;

/// <summary>
/// Hides whatever of its object and those under it lies outside the object's size, and keeps presses from it.
/// </summary>
public sealed class Clipper : Component;
