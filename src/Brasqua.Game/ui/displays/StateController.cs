namespace Brasqua.Game.Ui;

/// <summary>Shows its node's children one at a time, starting over whenever it is activated.</summary>
public sealed class StateController : Component
{
    private Node[] childList = [];
    private int stateIndex;

    private bool HasNext => stateIndex + 1 < childList.Length;

    /// <summary>Hides the child that shows, and brings the next after so many game seconds.</summary>
    public void OnChangeState(float delay)
    {
        if (!HasNext)
            return;

        HideFrom(0);
        After(delay, () =>
        {
            // Another call may have taken the last step during the wait.
            if (!HasNext)
                return;
            HideFrom(0);
            childList[++stateIndex].Active = true;
        });
    }

    protected override void OnEnable()
    {
        (stateIndex, childList) = (0, [.. Node.Children]);
        HideFrom(1);
    }

    private void HideFrom(int first)
    {
        foreach (var child in childList.Skip(first))
            child.Active = false;
    }
}
