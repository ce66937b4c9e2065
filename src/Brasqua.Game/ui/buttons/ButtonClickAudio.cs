namespace Brasqua.Game.Ui;

/// <summary>Sounds once for each click on the <see cref="Button"/> of its node.</summary>
public sealed class ButtonClickAudio : Component
{
    public Sound? btnClickAudio { get; set; } = "ui/click";

    /// <summary>
    /// True sounds only the clicks that the button answers; false also those on a button that is switched off.
    /// </summary>
    public bool isNeedOnClickFuncion { get; set; } = true;

    public void OnClick()
    {
        if (isNeedOnClickFuncion)
            IEffectSounds.Play(btnClickAudio);
    }

    protected override void OnAttach()
    {
        var button = Node.Get<Button>();
        button.Clicked += OnClick;
        button.Tapped += OnPointerClick;
    }

    private void OnPointerClick()
    {
        if (!isNeedOnClickFuncion)
            IEffectSounds.Play(btnClickAudio);
    }
}
