/*
 * Drains SDL's event queue and sends each event down two paths: Track keeps the flags that tell of
 * quitting, repainting and the player's absence, while Translate turns it into an InputEvent for
 * the InputState, or drops it. The paths meet in InBackground, which Track's flags decide and
 * Translate reads to hold back pointer motion and the wheel. All of this moves only when Poll is
 * called; Wait merely sleeps and takes nothing from the queue.
 */
using SDL;
using static SDL.SDL3;

namespace Yearmarch.Desktop.Windowing;

/// <summary>Passes the window's events on to the game, and keeps track of whether the player is there.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, InputState input)
{
    /// <summary>
    /// A key that is missing here gives no KeyPressed, though the text it types still comes through
    /// as a text input event.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_M] = Key.M,
        [SDL_Keycode.SDLK_Y] = Key.Y,
    };

    private bool minimised;
    private bool lostFocus;

    public bool QuitRequested
    {
        // A lost window counts as a request to quit even when no quit event was polled. The stored
        // half is only ever set to true, so a request cannot be withdrawn.
        get => field || DisplayFaults.WindowGone;
        private set;
    }

    /// <summary>Whether the last poll found the window uncovered or resized.</summary>
    public bool NeedsRepaint { get; private set; }

    /// <summary>A window that never had the focus, as on a display with no window manager, is not in the background.</summary>
    public bool InBackground => minimised || lostFocus;

    /// <summary>Sleeps until there is an event to poll, or briefly.</summary>
    public static void Wait() => SDL_WaitEventTimeout(null, 100);

    public void Poll()
    {
        // Cleared before the queue is drained, so a second poll forgets an exposure that the
        // caller has not yet acted on.
        NeedsRepaint = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Tracking comes first, so that Translate judges an event by the state which that
            // event itself brings about.
            Track(next.Type);
            if (Translate(next) is { } translated)
                input.Post(translated);
        }

        foreach (var note in DisplayFaults.TakeNotes())
            Log.Warning(note);
    }

    private static bool IsPaste(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void Track(SDL_EventType type)
    {
        switch (type)
        {
            // A caught signal ends up here too, since QuitSignals pushes this same event.
            case SDL_EventType.SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                NeedsRepaint = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                lostFocus = true;
                break;

            // With no window manager to hand the focus back, a click has to do.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                lostFocus = false;
                break;
        }
    }

    /// <summary>
    /// Presses and releases pass even in the background, so a drag that ends after the focus is
    /// lost still gets its PointerUp. The paste case stands before the key table, so a paste would
    /// win over an entry for V. Line breaks in the clipboard become spaces, and a null clipboard
    /// text is posted as an empty one.
    /// </summary>
    private InputEvent? Translate(in SDL_Event raw) => raw.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION when !InBackground =>
            new InputEvent.PointerMoved(window.ToCanvas(raw.motion.x, raw.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when raw.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerDown(window.ToCanvas(raw.button.x, raw.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerUp(window.ToCanvas(raw.button.x, raw.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !InBackground => new InputEvent.WheelTurned(raw.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(raw.key) =>
            new InputEvent.TextTyped(SDL_GetClipboardText()?.ReplaceLineEndings(" ") ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(raw.key.key, out var key) => new InputEvent.KeyPressed(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when raw.text.GetText() is { } text => new InputEvent.TextTyped(text),
        _ => null,
    };
}
