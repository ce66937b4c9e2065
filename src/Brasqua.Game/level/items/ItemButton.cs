using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>A button of the top bar that spends one of an item, and rests while that one works.</summary>
public abstract partial class ItemButton(int itemId, string name) : Component
{
    protected bool canInteract { get; private set; } = true;

    protected int Quantity => DataController.instance.GetItemQuantity(itemId);

    protected bool IsUnlocked => DataController.instance.IsItemUnlocked(itemId);

    protected static GameController Game => GameController.instance!;

    protected virtual bool IsShown => IsUnlocked;

    protected abstract void OnClick();

    protected override void Start()
    {
        stock.Show(Quantity);
        Node.Active = IsShown;
    }

    /// <summary>Spends one, which works for that many real seconds.</summary>
    protected void Spend(float duration, Action whenOver)
    {
        DataController.instance.UseItem(itemId, 1);
        DataController.instance.SaveData(false);
        canInteract = stock.Node.Active = false;
        ShowWorking(duration);
        AfterReal(duration, () =>
        {
            canInteract = stock.Node.Active = true;
            stock.Show(Quantity);
            whenOver();
        });
    }

    protected void ReportUse(string reportedAs) => FirebaseServiceController.instance.TrackingBooster(reportedAs, Game.Rules.Name);
}
