/*
 * Translates SDL's events into calls on the stage, its input and its renderer. FrameLoop calls
 * PumpEvents at the start of each frame, before the stage steps, so a step sees the input that
 * arrived since the last one. Command chooses the keys that matter, and ToScreen converts pointer
 * positions.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tovel.Desktop;

public sealed unsafe partial class Window
{
    /// <summary>Hands the waiting events to the stage. SDL reports a touch as the mouse, so a finger needs nothing of its own.</summary>
    public void PumpEvents(Stage stage)
    {
        var input = stage.Input;
        // Empties the queue completely, so no event waits for a later frame.
        for (SDL_Event e; SDL_PollEvent(&e);)
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    stage.Quit();
                    break;
                // The window's pixels may be lost or resized here, so the renderer must not rely
                // on what it drew before.
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    stage.Renderer.Invalidate();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    stage.ReportFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                // Other buttons fail the condition, match no later case and are ignored.
                case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.PointerDown(ToScreen(stage, e.button.x, e.button.y));
                    break;
                case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.PointerUp(ToScreen(stage, e.button.x, e.button.y));
                    break;
                case SDL_EVENT_MOUSE_MOTION:
                    input.PointerMove(ToScreen(stage, e.motion.x, e.motion.y));
                    break;
                case SDL_EVENT_MOUSE_WHEEL:
                    input.Wheel(ToScreen(stage, e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                    break;
                // Typed characters come this way, already shaped by keyboard layout and input
                // method, and not through KeyDown.
                case SDL_EVENT_TEXT_INPUT:
                    input.Type(e.text.GetText() ?? "");
                    break;
                // Carries the unfinished text of an input method, which the game draws itself
                // because of the hint set in Open.
                case SDL_EVENT_TEXT_EDITING:
                    input.Compose(e.edit.GetText() ?? "");
                    break;
                case SDL_EVENT_KEY_DOWN when Command(e.key) is { } key:
                    input.KeyDown(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                    break;
            }
        }
    }

    /// <summary>
    /// Gives null for a key the engine has no command for, and the event is then dropped.
    /// </summary>
    static Key? Command(SDL_KeyboardEvent press)
    {
        // Either Ctrl or the GUI key (Command on a Mac) makes a shortcut.
        var shortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // A, C, X and V count only with the shortcut key held, as they are otherwise plain text.
        // Space counts only on the first press, while the other keys repeat when held down.
        return (uint)press.key switch
        {
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_TAB => Key.Tab,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_SPACE when !press.repeat => Key.Space,
            SDLK_A when shortcut => Key.SelectAll,
            SDLK_C when shortcut => Key.Copy,
            SDLK_X when shortcut => Key.Cut,
            SDLK_V when shortcut => Key.Paste,
            _ => null,
        };
    }

    /// <summary>
    /// SDL reports positions in window units, but the viewport works in pixels. At a pixel density
    /// of 2, the point (100, 50) becomes pixel (200, 100) before the viewport maps it to the
    /// screen.
    /// </summary>
    Vector2 ToScreen(Stage stage, float x, float y) =>
        stage.Renderer.Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));
}
