/*
 * Drains raylib's queues of characters and then of keys, and turns them into calls on the input
 * router or the fullscreen switch. The game loop calls Read once a frame, before it steps the
 * world. Nothing is kept between frames: each Read works out the modifiers afresh, from Held and
 * from the key queue.
 */
using Raylib_cs;

namespace Brasqua.Desktop;

/// <summary>Passes Escape, typing and pasting on to the game, and switches fullscreen as other windows do.</summary>
internal sealed class KeyboardReader(InputRouter input, Action toggleFullscreen)
{
    private static readonly KeyboardKey[] ControlKeys = [KeyboardKey.LeftControl, KeyboardKey.RightControl];
    private static readonly KeyboardKey[] SuperKeys = [KeyboardKey.LeftSuper, KeyboardKey.RightSuper];
    private static readonly KeyboardKey[] AltKeys = [KeyboardKey.LeftAlt, KeyboardKey.RightAlt];

    public void Read()
    {
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            input.Type(char.ConvertFromUtf32(letter));

        var control = Held(ControlKeys);
        var super = Held(SuperKeys);
        var alt = Held(AltKeys);

        // The queue also has the keys that were let go again within the frame, a modifier before the key it changes.
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            control |= Array.IndexOf(ControlKeys, key) >= 0;
            super |= Array.IndexOf(SuperKeys, key) >= 0;
            alt |= Array.IndexOf(AltKeys, key) >= 0;
            switch (key)
            {
                case KeyboardKey.F11: toggleFullscreen(); break;
                // Tested before the plain Enter case, so that Alt+Enter switches fullscreen and
                // the game gets no Enter.
                case KeyboardKey.Enter or KeyboardKey.KpEnter when alt: toggleFullscreen(); break;
                case KeyboardKey.F when control && super && OperatingSystem.IsMacOS(): toggleFullscreen(); break;
                case KeyboardKey.Escape: input.Back(); break;
                case KeyboardKey.Backspace: input.Key(EditKey.Backspace); break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: input.Key(EditKey.Enter); break;
                case KeyboardKey.V when (control || super) && input.Focused != null: input.Type(Raylib.GetClipboardText_() ?? ""); break;
            }
        }

        // The key queue holds first presses only, so a Backspace that is held down repeats through
        // this check.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.Key(EditKey.Backspace);
    }

    private static bool Held(KeyboardKey[] keys)
    {
        foreach (var key in keys)
        {
            // A modifier let go during this frame still counts: with Alt held from earlier and
            // released just after Enter, IsKeyDown is false but IsKeyReleased is true.
            if (Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key))
                return true;
        }

        return false;
    }
}
