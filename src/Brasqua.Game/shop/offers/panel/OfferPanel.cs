using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The panel of every timed offer. An offer says what it sells, how it looks, until when, and what it books.</summary>
public abstract partial class OfferPanel(string packId, OfferLook look) : UIView
{
    /// <summary>Runs when the panel has closed, unless the offer was taken.</summary>
    public Action? callBack { get; set; }

    public Pack Pack { get; } = IAPPackHelper.GetPack(packId);

    /// <summary>Asked once a second; below zero when the offer is over.</summary>
    protected abstract double SecondsLeft { get; }

    protected abstract Func<string> Description { get; }

    /// <summary>The product whose price is shown crossed out.</summary>
    protected virtual string? oldPackId => null;

    protected virtual bool RemovesAds => true;

    protected virtual bool IsTaken => false;

    protected Vector2 Centre => picture.WorldPosition;

    public void OnClickBuy()
    {
        if (!IsOpen)
            return;

        Grant();
        Close();
    }

    public virtual void OnClickClosePanel() => Close(callBack);

    public override void OnHide() => OnClickClosePanel();

    /// <summary>Marks the offer as taken and hands it over, usually by <see cref="Deliver"/>.</summary>
    protected abstract void Grant();

    protected void Deliver(string? source)
    {
        OfferProps.ToMenu(Pack, Centre);
        OfferGrant.Give(Pack, source, RemovesAds);
    }

    /// <summary>Closes the panel, as the player would.</summary>
    protected virtual void OnTimeUp() => OnClickClosePanel();

    protected override void Start() => Run(CountDown());

    private Routine CountDown()
    {
        while (true)
        {
            var left = SecondsLeft;
            countDownText.Text = $"<color=#005ed2>{Texts.Get("sale_description")}</color> "
                + $"<color=#e42803>{ToolHelper.GetTextTime(Math.Max(0, left))}</color>";
            if (left < 0)
            {
                OnTimeUp();
                yield break;
            }

            yield return Wait.RealSeconds(1);
        }
    }
}
