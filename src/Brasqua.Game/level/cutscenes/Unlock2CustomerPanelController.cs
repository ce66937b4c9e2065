/*
 * Plays a timed scene for two fixed customers. Build puts one figure on each side, with the heart,
 * the stars and the tap prompt still hidden, and Start runs Meet, which walks the two together and
 * then reveals those nodes in turn. Meet's waits set the pace while tweens and clips run beside
 * them, so a changed duration shifts the steps after it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>The couple meet, once the player has unlocked them both.</summary>
[StaysOnBack("A welcome that ends at the player's tap.")]
public sealed class Unlock2CustomerPanelController : UIView
{
    public const int Him = 3004;
    public const int Her = 3005;

    private const float StartX = 720;
    private const float EndX = 250;
    private const float WalkTime = 7;
    private const float GlanceTime = 2;
    private const float CheerTime = 1;

    private readonly Rig sgCustomer = CustomerCast.All.Find(Him)!.Figure(CustomerClips.Move);
    private readonly Rig sgCustomer1 = CustomerCast.All.Find(Her)!.Figure(CustomerClips.Move);
    private readonly Node goHeart = Stack(Icon("heart", 220).Moving(Motion.Pulse)).At(0, 170).Hidden().Moving(Motion.PopIn);
    private readonly Node goStar = new Node("stars").Hidden().With(StarBurst(520).At(0, 170), Confetti());
    private readonly Node goTap = TapToContinue().Hidden();

    public void OnClick() => Close(seconds: 0);

    protected override Node Build()
    {
        sgCustomer1.FlipX = true;
        return CutsceneStage.Build(
            Text("unlock_couple_title"), OnClick, goTap, [sgCustomer.At(-StartX, 0), sgCustomer1.At(StartX, 0), goHeart, goStar]);
    }

    protected override void Start() => Run(Meet());

    private Routine Meet()
    {
        // Both walks start before the wait, so they run side by side: from 720 out to 250 out in 7
        // seconds, which leaves the two 500 apart.
        sgCustomer.Node.Tween().Move(new(-EndX, 0), WalkTime);
        sgCustomer1.Node.Tween().Move(new(EndX, 0), WalkTime);
        yield return Wait.Seconds(WalkTime);

        Play(CustomerClips.Fidget, CustomerClips.Idle);
        yield return Wait.Seconds(GlanceTime);

        // She has been idle since the glance, so only his clip changes.
        sgCustomer.Play(CustomerClips.Idle, loop: true);
        goHeart.Active = true;
        yield return Wait.Seconds(GlanceTime);

        Play(CustomerClips.HappyOut, CustomerClips.HappyOut);
        goStar.Active = true;
        Sfx.Play("ui/reward");
        yield return Wait.Seconds(CheerTime);

        // The prompt appears 7 + 2 + 2 + 1 = 12 seconds into the scene.
        goTap.Active = true;
    }

    private void Play(string his, string hers)
    {
        sgCustomer.Play(his, loop: true);
        sgCustomer1.Play(hers, loop: true);
    }
}
