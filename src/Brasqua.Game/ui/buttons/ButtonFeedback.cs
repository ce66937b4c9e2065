namespace Brasqua.Game.Ui;

public static class ButtonFeedback
{
    /// <summary>
    /// Gives a button the kit's answers: hover, press, the grey look, the bounce, a sound, and a deaf moment when it
    /// comes up by itself.
    /// </summary>
    public static T Answering<T>(this T button, Node face, string sound = "ui/click") where T : Button
    {
        button.Node.With(new Appearing()).With(new ButtonLook(button, face)).With(new ButtonScaler())
            .With(new ButtonClickAudio { btnClickAudio = sound });
        return button;
    }

    /// <summary>Changes a kit button's sound; null silences it.</summary>
    public static T Sounding<T>(this T button, Sound? sound) where T : Button
    {
        button.Node.Get<ButtonClickAudio>().btnClickAudio = sound;
        return button;
    }
}
