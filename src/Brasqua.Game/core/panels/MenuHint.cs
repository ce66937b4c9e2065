using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

/// <summary>Lights one part of the menu and holds the screen, the back key too, until the player has tapped it.</summary>
public sealed class MenuHint(Node target, Func<string> text, Action onTap) : Component
{
    private Button button = null!;

    /// <summary>Says it in a bubble beside the target, for targets that the chef would stand in front of.</summary>
    public bool IsBrief { get; init; }

    protected override void OnAttach()
    {
        button = new Button(OnClick).Named("hint").Sized(target.Size.X, target.Size.Y);
        Node.With(new Canvas(Layers.Tutorial)).With(
            new Limelight { Target = target, LetsTapsThrough = false },
            button.Node.With(new Appearing()).With(new ButtonClickAudio()),
            IsBrief
                ? Speech(target, Paragraph(text, 480).Node)
                : ChefSays(Paragraph(text, 480), Anchors.BottomRight),
            Hand(target));
    }

    protected override void OnEnable()
    {
        this.HoldBack();
        Sfx.Play("ui/hint");
    }

    protected override void Update() => button.Node.Position = target.BoxIn(Node).Centre;

    private void OnClick()
    {
        Node.Hidden().Destroy();
        onTap();
    }
}
