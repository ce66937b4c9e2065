using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

/// <summary>One line of explanation, such as when a locked booster opens. For the menu and for levels.</summary>
public sealed class ItemMessagePanel(string message) : UIView
{
    private const float ClosingTime = 0.25f;

    protected override UIType Kind => UIType.ItemMessagePanel;

    public static void Show(string message) => new ItemMessagePanel(message).Open();

    public override void OnHide() => Close(seconds: ClosingTime);

    protected override Node Build() =>
        Overlay(OnHide, Card(Row(Icon("info", 130), Paragraph(Plain(message), 760, Theme.Heading))), TapToContinue());
}
