using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Asks for stars. Five lead to the store page, fewer to the feedback mail.</summary>
/// <param name="callBack">Runs when the player has answered or closed it, but not after "later".</param>
public sealed partial class RateUsController(Action? callBack) : UIView
{
    public const string RatingKey = "rating";

    private const int Best = 5;
    private const float ClosingTime = 0.3f;

    private int currentStar;

    protected override UIType Kind => UIType.RatePanel;

    public static void Spawn(Node? parent, bool forceSpawn, Action? callBack = null)
    {
        if (forceSpawn || Prefs.GetInt(RatingKey) < Best)
            new RateUsController(callBack).Open(parent);
    }

    public void OnClickStar(int star)
    {
        stars.Lit = currentStar = star;
        stars[star - 1].Moving(Motion.Bump);
        Sfx.Play("ui/star");
        continueBtn.Active = true;
    }

    public void OnClickContinue()
    {
        Prefs.SetInt(RatingKey, currentStar);
        if (currentStar == Best)
            OnClickOpenStore();
        else
            ShowFeedback();
    }

    public void OnClickOpenStore()
    {
        OutsideLinks.OpenStore();
        Close(callBack);
    }

    public void ShowFeedback()
    {
        new FeedbackController(callBack).Open(Node.Parent);
        Close();
    }

    public void OnClickLater() => Close(seconds: ClosingTime);

    public override void OnHide() => Close(callBack, ClosingTime);
}
