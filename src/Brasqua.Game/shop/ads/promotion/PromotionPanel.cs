using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>
/// A short tour of one zone's restaurants. As a rewarded video it can be left early, for nothing; as an interstitial
/// it has to run out.
/// </summary>
/// <param name="onDismissed">Told whether it was watched to its end.</param>
public sealed partial class PromotionPanel(bool isRewarded, Action<bool> onDismissed) : UIView, IBackHandler
{
    private const int SecondsPerRestaurant = 2;

    private readonly int zone = Rng.Range(0, Zones.All.Count);

    public bool IsFinished { get; private set; }

    public int BackPriority => int.MaxValue;

    private int Seconds => SecondsPerRestaurant * (isRewarded ? 3 : 2);

    public bool HandleBack() => true;

    protected override void Start() => Run(Play());

    private Routine Play()
    {
        var restaurants = Zones.All[zone].Restaurants;
        var first = Rng.Range(0, restaurants.Length);
        progress.Node.Tween().InRealTime().Value(0, 1, Seconds, Ease.Linear, share => progress.Value = share);
        for (var second = 0; second < Seconds; second++)
        {
            countdown.Text = $"{Seconds - second}";
            if (second % SecondsPerRestaurant == 0)
                Present(restaurants[(first + second / SecondsPerRestaurant) % restaurants.Length].Id);
            yield return Wait.RealSeconds(1);

            // Not from the start, where the second half of a double click could land on it.
            skip.Active = true;
        }

        IsFinished = true;
        ShowEnd();
    }

    private void Dismiss()
    {
        var wasFinished = IsFinished;
        Close(() => onDismissed(wasFinished));
    }
}
