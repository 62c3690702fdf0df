/*
 * Numbers the keys and mouse buttons; InputState casts each value to a bit index in a 64-bit
 * SwitchBank, so values must stay below 64.
 */
namespace Vorlax.Engine.Inputs;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Up, Down, Left, Right,
    Space, Tab, Enter, Escape, Shift, Control, Alt, F11,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
