using Euchre.Engine.Scene;
using static SDL.SDL_EventType;

namespace Euchre.Desktop.Windowing;

/// <summary>Hands the window's events to the game: the left mouse button is the finger.</summary>
internal sealed unsafe class EventPump(GameWindow window, Runtime runtime)
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
    };

    private readonly Input input = runtime.Input;
    private bool hasLostFocus;
    private bool isGoneTold;

    /// <summary>Asked for by the key that asks for a drawing of the whole window.</summary>
    public DrawingRequest Drawing { get; } = new();

    /// <summary>Whether events wait in the queue, found without taking them.</summary>
    public bool IsWaiting => SDL_HasEvents((uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST);

    public void Deliver()
    {
        SDL_Event e;
        if (window.IsGone && !isGoneTold)
        {
            // A window that another program destroyed ends the game as the player's closing it does.
            Log.Warning("[EventPump] Deliver: The window was destroyed by another program, so the game ends.");
            isGoneTold = true;
            e = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
            SDL_PushEvent(&e);
        }

        while (SDL_PollEvent(&e))
        {
            DeliverPointer(e);
            DeliverKeyboard(e);
            DeliverWindow(e);
        }
    }

    private static bool IsFinger(SDL_MouseButtonEvent e) => e.Button == SDLButton.SDL_BUTTON_LEFT;

    // What lies beyond the screen's edge is not drawn, so it must not be hit through the margins either.
    private bool IsOnScreen(float x, float y) => window.Letterbox.Contains(new(x, y));

    private Vector2 ToWorld(float x, float y) => window.Letterbox.ToWorld(new(x, y));

    private void DeliverPointer(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when IsFinger(e.button) && IsOnScreen(e.button.x, e.button.y):
                input.PointerDown(ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when IsFinger(e.button):
                input.PointerUp(ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when IsOnScreen(e.wheel.mouse_x, e.wheel.mouse_y):
                input.Wheel(ToWorld(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
        }
    }

    private void DeliverKeyboard(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F12:
                Drawing.Ask();
                break;
            case SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.key, out var key):
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.key, out var key):
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    private void DeliverWindow(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_DROP_FILE when e.drop.GetData() is { } path:
                input.DropFile(path);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                hasLostFocus = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED when hasLostFocus:
                hasLostFocus = false;
                input.GainFocus();
                break;
            // On another display, the driver may give the window other buffers though its size stays.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_RESTORED
                or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Expose();
                break;
            case SDL_EVENT_QUIT:
                runtime.Host.Quit();
                break;
        }
    }
}
