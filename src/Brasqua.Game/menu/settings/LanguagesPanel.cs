/*
 * Opens the list scrolled to the current language, and switches Texts.Language when a card is
 * turned on.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>The choice of language. Every open label follows it at once.</summary>
public sealed partial class LanguagesPanel : UIView
{
    private const int Columns = 4;
    private const int RowHeight = 310;
    private const int ScrollLead = 140;
    private const float ClosingTime = 0.3f;

    protected override UIType Kind => UIType.LanguagePanel;

    /// <summary>
    /// Integer division finds the row: index 9 is in row 2, so 2 * 310 + 140 = 760. The first row
    /// gives 0, as does -1 for a language not found.
    /// </summary>
    public static int GetContentScrollPos(int Index) => Index < Columns ? 0 : Index / Columns * RowHeight + ScrollLead;

    public override void OnHide() => Close(seconds: ClosingTime);

    protected override void Start() =>
        list.GlideTo(GetContentScrollPos(Localisation.LanguagesOf(Content.Folder).ToList().IndexOf(Texts.Language)));

    private static void OnToggle(string language, bool state)
    {
        if (state)
            Texts.Language = language;
    }
}
