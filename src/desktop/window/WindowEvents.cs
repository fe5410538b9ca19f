/*
 * Empties SDL's event queue once for each turn of the frame loop and passes on what matters:
 * closing as a flag that the loop reads, minimising as a pause of the host, and mouse and fingers
 * as touches. Positions are turned into pixels counted from the bottom left, whatever units SDL
 * reports. SDL's video must be running before this is created, since it makes a cursor at once;
 * taking a finished GameWindow sees to that.
 */
using SDL;
using static SDL.SDL3;

namespace Tervalon.Desktop;

/// <summary>
/// Turns what the system says to the window into the host's touches, pauses and resumptions.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window, Host host)
{
    private readonly TouchInput _touch = host.Get<TouchInput>();
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool _showsHand;

    /// <summary>
    /// Once set it stays set; the loop answers it by quitting.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
            Handle(report);

        // Checked after the events are handled, and the cursor is only set when it has to change.
        if (_showsHand != _touch.IsOverControl)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }
    }

    private void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            // The guard keeps pauses and resumptions in pairs when SDL repeats a report. A
            // repeated one falls through to the default, where neither handler knows it.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
                IsMinimised = true;
                host.Pause();
                break;
            // The condition holds for both types: maximising a window that was not minimised must
            // not resume a host paused for another reason.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = false;
                host.Resume();
                break;
            default:
                HandleMouse(report);
                HandleFingers(report);
                break;
        }
    }

    private void HandleMouse(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _touch.Move(ToPixels(report.motion.x, report.motion.y));
                break;
            // Only the left button presses and releases; other buttons match no case and are
            // dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _touch.Press(ToPixels(report.button.x, report.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _touch.Release(ToPixels(report.button.x, report.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _touch.TurnWheel(ToPixels(report.wheel.mouse_x, report.wheel.mouse_y), report.wheel.y);
                break;
        }
    }

    private void HandleFingers(in SDL_Event report)
    {
        // SDL's events share their memory, so for other types this number means nothing, but it is
        // then not used. The mask keeps the lower 31 bits, which always fit a positive int or
        // zero: 0x100000005 becomes 5.
        var id = (int)((ulong)report.tfinger.fingerID & int.MaxValue);
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                _touch.Press(ToPixels(report.tfinger), id);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                _touch.Move(ToPixels(report.tfinger), id);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                _touch.Release(ToPixels(report.tfinger), id);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _touch.Cancel(id);
                break;
        }
    }

    /// <summary>
    /// SDL counts the mouse in window units from the top. At density 2 in a window 1200 pixels
    /// high, y = 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private Vector2 ToPixels(float x, float y) =>
        new(x * window.Density, window.Size.Height - y * window.Density);

    /// <summary>
    /// Fingers come as shares of the window, so density plays no part: y = 0.25 of 1200 pixels
    /// becomes 900.
    /// </summary>
    private Vector2 ToPixels(in SDL_TouchFingerEvent finger) =>
        new Vector2(finger.x, 1 - finger.y) * window.Size.Vector;
}
