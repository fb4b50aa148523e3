/*
 * Turns window-system events into calls on the engine's static Pointer and Keyboard. Relay takes
 * one event at a time, maps mouse positions through the letterbox to canvas points and key codes
 * through KeyOf. Only isPressed outlives a call, so events must arrive in order.
 */
using Tumbleward.Engine.Input;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Platform;

/// <summary>Passes the mouse and the keys on to the current runtime.</summary>
internal sealed class InputRelay
{
    /// <summary>
    /// SDL codes for keys without a character: the scancode with bit 30 set, here 0x4f |
    /// 0x40000000.
    /// </summary>
    private const int RightArrow = 0x4000004f;
    private const int LeftArrow = 0x40000050;
    private const int DownArrow = 0x40000051;
    private const int F8 = 0x40000041;
    private const int UpArrow = 0x40000052;

    /// <summary>
    /// True from a left press inside the screen until release or lost focus; a press in the margins
    /// leaves it false.
    /// </summary>
    private bool isPressed;

    public void Relay(in Sdl.Event report, Letterbox letterbox)
    {
        // X and KeyCode overlay the same bytes, so the type must be matched before either is read.
        switch (report.Type)
        {
            case Sdl.EventType.MouseMotion:
                Pointer.Move(letterbox.ToCanvas(report.X, report.Y));
                break;
            case Sdl.EventType.MouseDown when report.Button == Sdl.LeftButton:
                Press(letterbox.ToCanvas(report.X, report.Y));
                break;
            case Sdl.EventType.MouseUp when report.Button == Sdl.LeftButton:
                isPressed = false;
                Pointer.Release();
                break;
            case Sdl.EventType.MouseWheel:
                Pointer.Scroll(report.WheelNotches);
                break;
            case Sdl.EventType.KeyDown:
                Keyboard.Press(KeyOf(report.KeyCode));
                break;
            case Sdl.EventType.KeyUp:
                Keyboard.Release(KeyOf(report.KeyCode));
                break;
            case Sdl.EventType.Window when report.WindowChange == Sdl.WindowChange.FocusLost:
            // A held button keeps the pointer in play outside the window, so a drag survives
            // crossing the edge; losing focus ends it regardless.
            case Sdl.EventType.Window when report.WindowChange == Sdl.WindowChange.PointerLeft && !isPressed:
                isPressed = false;
                Pointer.Leave();
                break;
        }
    }

    /// <summary>
    /// Letters rely on Key.A onwards being consecutive: 'c' gives Key.A + 2.
    /// </summary>
    private static Key KeyOf(int code) =>
        code switch
        {
            >= 'a' and <= 'z' => Key.A + (code - 'a'),
            ' ' => Key.Space,
            '\r' => Key.Enter,
            '\e' => Key.Escape,
            LeftArrow => Key.Left,
            RightArrow => Key.Right,
            UpArrow => Key.Up,
            DownArrow => Key.Down,
            F8 => Key.F8,
            _ => Key.None,
        };

    /// <summary>The margins are no part of the game, though pages that have slid aside may lie under them.</summary>
    private void Press(Vector2 point)
    {
        if (!Screen.Rect.Contains(point))
            return;

        isPressed = true;
        // Press carries no position, so the pointer must be moved there first.
        Pointer.Move(point);
        Pointer.Press();
    }
}
