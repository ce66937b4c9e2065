using Brasqua.Game.Core;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tutorials;

/// <summary>Shows hints one after another, and stops the level for as long as each is up.</summary>
public abstract class HintOwner : Component
{
    private Hint? shown;

    /// <summary>Replaces the hint that is up, if any.</summary>
    protected void Show(Hint hint, bool freezes = true)
    {
        shown?.Dismiss();
        shown = hint;
        Node.Add(hint.Node);
        if (freezes)
            Time.Scale = 0;
    }

    /// <summary>Takes the hint away and lets time run.</summary>
    protected void Resume()
    {
        shown?.Dismiss();
        shown = null;
        GameController.instance?.Resume();
    }

    /// <summary>After the last tap: time runs, the back key is released, and nothing is left.</summary>
    protected void Finish()
    {
        Resume();
        this.ReleaseBack();
        Node.Destroy();
    }
}
