using Raylib_cs;

namespace Brasqua.Desktop;

/// <summary>Passes Escape, typing and pasting on to the game.</summary>
internal sealed class KeyboardReader(InputRouter input)
{
    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    public void Read()
    {
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            input.Type(char.ConvertFromUtf32(letter));

        var command = false;
        foreach (var key in CommandKeys)
            command |= Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key);

        // The queue also has the keys that were let go again within the frame.
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            command |= Array.IndexOf(CommandKeys, key) >= 0;
            switch (key)
            {
                case KeyboardKey.Escape: input.Back(); break;
                case KeyboardKey.Backspace: input.Key(EditKey.Backspace); break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: input.Key(EditKey.Enter); break;
                case KeyboardKey.V when command && input.Focused != null: input.Type(Raylib.GetClipboardText_() ?? ""); break;
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.Key(EditKey.Backspace);
    }
}
