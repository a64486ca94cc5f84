namespace Tessmar.Host.Input;

/// <summary>The keys the engine tells apart. Letters are the ones printed on the keys, whatever the layout.</summary>
public enum Key
{
    None,
    Escape, Enter, Tab, Space, Backspace, Delete,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    F11,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
