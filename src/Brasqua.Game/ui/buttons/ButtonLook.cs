namespace Brasqua.Game.Ui;

/// <summary>Makes a button's face swell under the pointer, sink when pressed and go grey when switched off.</summary>
internal sealed class ButtonLook(Button button, Node face) : Component
{
    /// <summary>In units, so that a wide card moves no more than a small button.</summary>
    private const float Swell = 12;

    protected override void OnAttach() => button.StateChanged += Follow;

    protected override void OnEnable() => Follow();

    private void Follow()
    {
        face.Greyscale = !button.Interactable;
        var reach = Swell / MathF.Max(160, MathF.Max(Node.Size.X, Node.Size.Y));
        var scale = 1 + (button.IsPressed ? -reach : button is { IsHovered: true, Interactable: true } ? reach : 0);
        if (!IsRunning)
            face.Pose = Pose.Rest;
        else if (scale != 1 || face.Pose != Pose.Rest)
            face.Tween("look").InRealTime().Value(face.Pose.Scale.X, scale, 0.09f, Ease.QuadOut, Show);
        else
            face.StopTweens("look");
    }

    private void Show(float scale) => face.Pose = Pose.Rest with { Scale = new(scale) };
}
