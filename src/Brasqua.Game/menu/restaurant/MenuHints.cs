using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>Remembers which of the menu's one-time hints have been given. The next save writes them.</summary>
public static class MenuHints
{
    /// <param name="oldKey">The flag under which earlier versions kept it.</param>
    public static bool IsDone(int id, string oldKey)
    {
        if (Prefs.GetInt(oldKey) == 1)
            MarkDone(id);
        return DataController.instance.GetTutorialData().Contains(id);
    }

    public static void MarkDone(int id) => DataController.instance.GetTutorialData().AddOnce(id);
}
