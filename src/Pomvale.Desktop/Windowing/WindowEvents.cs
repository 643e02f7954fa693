using SDL;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>Turns what the system reports into the engine's input. The left mouse button and a finger are the same to it.</summary>
sealed unsafe class WindowEvents(GameWindow window, PlayerInput input)
{
    bool wasExposed;

    public bool WantsToClose { get; private set; }

    /// <summary>Whether the system has lost the window's picture since the last call.</summary>
    public bool TakeExposure()
    {
        var result = wasExposed;
        wasExposed = false;
        return result;
    }

    /// <summary>Waits until something happens, but no longer than <paramref name="patience"/>, and passes on all that has.</summary>
    public void Pump(TimeSpan patience)
    {
        SDL_Event next;
        if (!SDL_WaitEventTimeout(&next, Math.Max(0, (int)patience.TotalMilliseconds)))
            return;
        do
            Handle(next);
        while (SDL_PollEvent(&next));
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                WantsToClose = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                wasExposed = true;
                break;
            default:
                if (Translate(e) is { } translated)
                    input.Enqueue(translated);

                // Unlike the mouse, a lifted finger no longer points at anything.
                if (e.Type == SDL_EventType.SDL_EVENT_FINGER_UP && Finger(TouchPhase.Cancelled, e.tfinger) is { } gone)
                    input.Enqueue(gone);
                break;
        }
    }

    InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
            new Touch(e.button.down ? TouchPhase.Began : TouchPhase.Ended, MouseAt(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new Touch(TouchPhase.Moved, MouseAt(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelTurn(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),

        // With a button held the mouse is still ours, and its release is yet to come.
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0 => new Touch(TouchPhase.Cancelled, default),

        SDL_EventType.SDL_EVENT_FINGER_DOWN => Finger(TouchPhase.Began, e.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Finger(TouchPhase.Moved, e.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_UP => Finger(TouchPhase.Ended, e.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => Finger(TouchPhase.Cancelled, e.tfinger),

        SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && e.key.key == SDL_Keycode.SDLK_A => new KeyPress(Key.A),
        SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && e.key.key == SDL_Keycode.SDLK_D => new KeyPress(Key.D),
        _ => null,
    };

    Vector2 MouseAt(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    // A touchpad reports fingers too, but it is the mouse that it moves.
    Touch? Finger(TouchPhase phase, in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? new Touch(phase, new Vector2(finger.x, finger.y) * window.Viewport.Size)
            : null;
}
