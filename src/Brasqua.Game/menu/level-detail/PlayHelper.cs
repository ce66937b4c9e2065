using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>A word of advice before a level, which the player can wave away.</summary>
public abstract class PlayHelper : UIView
{
    public void OnClickContinue()
    {
        Close();
        World.Find<LevelSelectorController>()?.OnClickPlay();
    }

    protected Node Advice(string textKey, Node picture, KitButton advised) =>
        Dialog(Text("helper_title"), null, Showcase(picture), Paragraph(Text(textKey)))
            .Toned(Tone.Blue)
            .Footer(TextButton("continue", Text("kit_continue"), OnClickContinue, Tone.Blue), advised);
}
