/*
 * Numbers keys and pointer buttons from 0; Input shifts by these numbers, so each must stay below
 * 64.
 */
namespace Rotorwash.Engine;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter, Backspace, Delete, Tab, Space, Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
