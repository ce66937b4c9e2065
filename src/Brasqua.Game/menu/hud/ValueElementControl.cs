/*
 * Shows one of the player's values in a label or, for RemoveAds, switches its node on or off.
 * While enabled it listens for OnValueChange messages, and each one leads through UpdateShow to a
 * delayed Refresh. Energy is also compared in Update with the number last shown.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>
/// Keeps a label at one of the player's values:
/// <c>pill.Node.With(new ValueElementControl(ElementType.Ruby, pill.Label))</c>.
/// </summary>
public sealed class ValueElementControl(ElementType elementType, Label? valueTxt = null) : Component, IMessageHandle
{
    /// <summary>Lets the sender finish changing the values.</summary>
    private const float RefreshDelay = 0.1f;

    private int shownEnergy;

    private static DataController Data => DataController.instance;

    public void UpdateShow() => After(RefreshDelay, Refresh);

    public void Handle(Message message) => UpdateShow();

    protected override void OnEnable()
    {
        MessageManager.instance.AddSubcriber(ZuvuvuzMessageType.OnValueChange, this);
        ShowValue();
        // ShowValue fills the label at once, but RemoveAds is handled only in Refresh, so that is
        // scheduled as well.
        UpdateShow();
    }

    /// <summary>
    /// Goes through Find and a null check, so that disabling still works when there is no manager
    /// to leave.
    /// </summary>
    protected override void OnDisable() =>
        Singleton.Find<MessageManager>()?.RemoveSubcriber(ZuvuvuzMessageType.OnValueChange, this);

    // Energy changes without a message.
    protected override void Update()
    {
        if (elementType == ElementType.Energy && Data.Energy != shownEnergy)
            ShowValue();
    }

    private void Refresh()
    {
        // The node hides once RemoveAds is 1; any other value shows it.
        if (elementType == ElementType.RemoveAds)
            Node.Active = Data.RemoveAds != 1;
        else
            ShowValue();
    }

    private void ShowValue()
    {
        // Stored before binding, since ValueText reads it; it also keeps Update from binding again
        // every frame.
        shownEnergy = Data.Energy;
        valueTxt?.Bind(ValueText);
    }

    /// <summary>Asked again when the language changes, which changes how numbers are written.</summary>
    private string ValueText() => elementType switch
    {
        ElementType.Coin => Texts.Number(Data.Gold),
        ElementType.Ruby => Texts.Number(Data.Ruby),
        ElementType.Energy => shownEnergy == GameData.MAX_ENERGY ? Texts.Get("Full") : $"{shownEnergy}",
        ElementType.energyCountDown => ToolHelper.GetTextTime(Data.UnlimitedEnergyDuration),
        ElementType.BattlePassMedal => Texts.Number(SSEventDataController.instance.CurrentBpPoint),
        _ => valueTxt!.Text,
    };
}
