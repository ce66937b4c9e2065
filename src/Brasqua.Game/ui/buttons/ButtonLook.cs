namespace Brasqua.Game.Ui;

/// <summary>
/// Makes a button's face swell under the pointer, sink when pressed and go grey when switched off. In a panel that has
/// only just come up over the kitchen it is faded and grey too, and it pops when it starts to answer.
/// </summary>
internal sealed class ButtonLook(Button button, Node face) : Component
{
    /// <summary>In units, so that a wide card moves no more than a small button.</summary>
    private const float Swell = 12;

    private const float AsleepOpacity = 0.6f;
    private const float WakingPop = 1.08f;

    private float? awakeOpacity;

    protected override void OnAttach() => button.StateChanged += Follow;

    protected override void OnEnable() => Follow();

    /// <summary>Its panel has started or stopped ignoring the pointer.</summary>
    internal void Refresh(bool pops)
    {
        Follow();
        if (pops && IsRunning && button.Interactable)
            face.Tween("look").InRealTime().Value(WakingPop, 1, 0.16f, Ease.QuadOut, Show);
    }

    private void Follow()
    {
        var asleep = Settling.IsAsleep(Node);
        face.Greyscale = asleep || !button.Interactable;
        if (asleep && awakeOpacity is null)
            (awakeOpacity, face.Opacity) = (face.Opacity, face.Opacity * AsleepOpacity);
        else if (!asleep && awakeOpacity is { } opacity)
            (awakeOpacity, face.Opacity) = (null, opacity);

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
