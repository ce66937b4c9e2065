using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>The Golden Pass's offer with a quicker exit.</summary>
public sealed class BattlePassPackPanel : XmasPassPanelController
{
    protected override float ClosingTime => Modal.CloseSeconds;
}
