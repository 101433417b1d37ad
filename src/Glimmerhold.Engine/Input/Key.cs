/*
 * Each value is a bit position in Input's int masks, which have room for 32.
 */
namespace Glimmerhold.Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    BackQuote,
    F1,
}
