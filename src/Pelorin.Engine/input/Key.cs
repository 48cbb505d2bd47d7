namespace Pelorin.Engine;

public enum Key
{
    /// <summary>The device's back key; Escape on a keyboard.</summary>
    Back,
    Enter, Backspace, Space,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}
