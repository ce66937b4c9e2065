using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The newsletter's button, for players past level 1-7 who have not subscribed.</summary>
public sealed class SubscribeController : Component
{
    public MenuButton Button { get; } =
        new MenuButton("subscribe", "mail", Kit.Text("subscribe_button"), OnClickSubscribe, Tone.Teal).Hidden();

    public static void OnClickSubscribe() => new SubscribePanelController().Open();

    public void SetSubscribeBtnActive(bool bo) => Button.Node.Active = bo;

    // A frame late: the menu's own start may be about to give that level's star.
    protected override void Start() => After(0, () =>
        SetSubscribeBtnActive(DataController.instance.Subcribed != 1 && DataController.instance.GetLevelState(1, 7) > 0));
}
