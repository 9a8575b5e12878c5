/*
 * Empties SDL's event queue into an InputSink. Poll offers every event to the window, keyboard,
 * mouse, finger and gamepad handlers in turn, and each passes over the types it has no case for.
 * Positions reach the sink in pixels counted from the bottom left, worked out from the window's
 * size and pixel density. Those are measured again when a window event reports a change, so events
 * later in the queue use the new values.
 */
using SDL;
using Vael.Desktop.Platform;
using Vael.Engine.Input;
using Vael.Engine.Platform;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vael.Desktop.Input;

/// <summary>Turns SDL's events into input.</summary>
public sealed unsafe class SdlInput : IInputSource
{
    /// <summary>
    /// Ties the mouse's Began, Moved and Ended together as one finger.
    /// </summary>
    private const int MouseFinger = -1;

    private readonly GameWindow window;
    private readonly SdlPads pads = new();

    public SdlInput(GameWindow window)
    {
        this.window = window;

        // The engine does its own standing in of a finger for the mouse, which the game switches on and off.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // With both hints off, a touch arrives only as a finger event and a click only as a mouse
        // event, so neither is reported twice.
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Cheats are typed in mid-game, so text input is always on; that must not raise an on-screen keyboard.
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        // SDL sends typed text only for a window where text input was started, so the window must
        // exist by now.
        SDL_StartTextInput(window.Handle);
    }

    public static bool HasTouchScreen
    {
        get
        {
            using var devices = SDL_GetTouchDevices();
            // If SDL returns no list, the comparison with a null count is false and the answer is
            // no touch screen.
            for (var i = 0; i < devices?.Count; i++)
                if (IsScreen(devices[i]))
                    return true;
            return false;
        }
    }

    /// <summary>For trying the touch controls without a touch screen: the left button is a finger, and the mouse no longer looks.</summary>
    public bool MouseIsFinger { get; init; }

    public void Poll(InputSink sink)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            HandleWindow(e, sink);
            HandleKeyboard(e, sink);
            HandleMouse(e, sink);
            HandleFinger(e, sink);
            pads.Handle(e, sink);
        }
    }

    public void Rumble(float strength) => pads.Rumble(strength);

    /// <summary>A laptop's touch pad reports fingers too.</summary>
    private static bool IsScreen(SDL_TouchID device) => SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// Scancodes stand for places on the keyboard, whatever the layout, while text events carry the
    /// characters typed. One keystroke can therefore cause both a Press and a Type. Repeats of a
    /// held key are passed on as further presses.
    /// </summary>
    private static void HandleKeyboard(in SDL_Event e, InputSink sink)
    {
        if (e.Type == SDL_EVENT_KEY_DOWN)
            sink.Press(KeyMap.Key(e.key.scancode));
        else if (e.Type == SDL_EVENT_KEY_UP)
            sink.Release(KeyMap.Key(e.key.scancode));
        else if (e.Type == SDL_EVENT_TEXT_INPUT)
            sink.Type(e.text.GetText() ?? "");
    }

    private void HandleWindow(in SDL_Event e, InputSink sink)
    {
        if (e.Type == SDL_EVENT_QUIT)
            App.Quit();
        else if (e.Type == SDL_EVENT_WINDOW_FOCUS_LOST)
            sink.LoseFocus();
        else if (e.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED)
            window.Measure();
    }

    private void HandleMouse(in SDL_Event e, InputSink sink)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                var at = ToPixels(e.motion.x, e.motion.y);
                sink.PointAt(at);
                // As a finger, the mouse reports Moved even while no button is down, so the sink
                // may get one without a Began. Otherwise the vertical motion is negated, since SDL
                // counts downwards.
                if (MouseIsFinger)
                    sink.Touch(new(MouseFinger, at, FingerPhase.Moved));
                else
                    sink.MoveMouse(new(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                var button = KeyMap.MouseButton(e.button.button);
                // Only the left button becomes a finger; the others still go through as buttons.
                if (MouseIsFinger && button == InputKey.Mouse0)
                    sink.Touch(new(MouseFinger, ToPixels(e.button.x, e.button.y), e.button.down ? FingerPhase.Began : FingerPhase.Ended));
                else if (e.button.down)
                    sink.Press(button);
                else
                    sink.Release(button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Only whole notches are counted, so an event for part of one may turn the wheel
                // by 0.
                sink.TurnWheel(e.wheel.integer_y);
                break;
        }
    }

    private void HandleFinger(in SDL_Event e, InputSink sink)
    {
        FingerPhase? phase = e.Type switch
        {
            SDL_EVENT_FINGER_DOWN => FingerPhase.Began,
            SDL_EVENT_FINGER_MOTION => FingerPhase.Moved,
            SDL_EVENT_FINGER_UP => FingerPhase.Ended,
            SDL_EVENT_FINGER_CANCELED => FingerPhase.Canceled,
            _ => null,
        };
        // The type is checked first because tfinger shares its memory with the other kinds of
        // event and means something only in a finger event.
        if (phase is null || !IsScreen(e.tfinger.touchID))
            return;

        // Fingers come as fractions of the window from its top left, so a y of 0.25 in a height of
        // 1000 becomes 750.
        var at = new Vector2(e.tfinger.x * window.Size.Width, (1 - e.tfinger.y) * window.Size.Height);
        sink.Touch(new((int)e.tfinger.fingerID, at, phase.Value));
    }

    /// <summary>
    /// Mouse positions come in window points from the top. At 2 pixels per point and a height of
    /// 1200, a y of 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new(x * window.PixelsPerPoint, window.Size.Height - y * window.PixelsPerPoint);
}
