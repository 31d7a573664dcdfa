namespace Plinkset.Engine.Input;

public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
