namespace Ringway.Engine;

/// <summary>The keys that the game can ask about. Text arrives apart from them, through <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, Shift,

    /// <summary>Control, or Command on a Mac.</summary>
    Control,
}
