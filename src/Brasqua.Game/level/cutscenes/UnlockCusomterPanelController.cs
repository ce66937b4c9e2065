using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>Welcomes a special customer whom the player has just unlocked.</summary>
[StaysOnBack("A welcome that ends at the player's tap.")]
public sealed class UnlockCusomterPanelController(CustomerTemplate customer) : UIView
{
    private const int StarCount = 6;
    private const float StarFall = 0.5f;
    private const float GreetingTime = 1.8f;
    private const float PoseTime = 1.2f;

    private readonly Rig sgCustomer = customer.Figure(CustomerClips.Happy);
    private readonly Node[] goStars = [.. Enumerable.Range(0, StarCount).Select(Star)];
    private readonly Node goTap = TapToContinue().Hidden();

    public int CustomerID => customer.Id;

    /// <summary>Whether the welcome has come to rest and asks for the tap that closes it.</summary>
    public bool AsksToContinue => goTap.Active;

    public void OnClick() => Close();

    protected override Node Build() => CutsceneStage.Build(
        Text("unlock_customer_title"), OnClick, goTap, [sgCustomer.Node, .. goStars.Select(star => star.Parent!)]);

    protected override void Start() => Run(Welcome());

    /// <summary>A star above the window, on a peg at the place where it will hang.</summary>
    private static Node Star(int index)
    {
        var (side, rank) = (index % 2 * 2 - 1, index / 2);
        var peg = new Node("peg").At(side * (270 + 110 * rank), 250 - 130 * rank + side * 24);
        return peg.Add(Icon("star", 130 - 22 * rank).At(0, 1100).Node.Rotated(side * 14).Moving(Motion.Bob, 0.2f * index));
    }

    private Routine Welcome()
    {
        foreach (var star in goStars)
            star.Tween().Delay(Rng.Range(0, StarFall)).Move(Vector2.Zero, StarFall, Ease.QuadOut);

        Sfx.Play("ui/reward");
        yield return Wait.Seconds(GreetingTime);
        if (CustomerID == CustomerCast.SecondSeasonSkin)
            sgCustomer.Play(CustomerClips.Idle, loop: true);

        yield return Wait.Seconds(PoseTime);
        goTap.Active = true;
    }
}
