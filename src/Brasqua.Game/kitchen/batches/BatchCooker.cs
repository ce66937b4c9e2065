/*
 * Runs a batch through Standby, Working and Completed, then back to Standby. A tap or a holder
 * starts it through FillIngredent, and Update advances it. Finish ends the work, and Deliver
 * stores the portions at once or after the style's Hold. Heirs vary the cycle through BatchStyle
 * and the virtual hooks, and gate taps through AnswersTap.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>Makes a batch and puts a portion on each of its empty plates. It never burns; a batch without a plate is lost.</summary>
[Family(
    6,
    "Batch cookers",
    "One batch fills every empty plate, and nothing burns. They show as many plates as the machine's " +
    "count.")]
public abstract class BatchCooker(BatchStyle style) : Machine(style)
{
    /// <summary>
    /// False until Start has read it, so taps are ignored before then.
    /// </summary>
    protected bool isMachineUnlock;

    protected override bool HasTap => style.StartsOnTap;

    /// <summary>How many of its plates the machine shows; null leaves them alone.</summary>
    protected virtual int? ShownPlates => Upgrades.Units(id);

    protected virtual bool AnswersTap => isPlaying && isMachineUnlock;

    public override TapPreview PreviewTap() =>
        style.StartsOnTap && AnswersTap && IsFree ? new(TapEffect.Start, foodId, this) : TapPreview.Nothing;

    public override void OnSelect(Finger finger)
    {
        if (!AnswersTap)
            return;

        Pulse();
        FillIngredent();
    }

    public override bool ServeFood() => false;

    public override void TossFood() { }

    protected override void DressFood()
    {
        if (Kitchen.Pictures.HasRawLook(foodId))
            base.DressFood();
    }

    protected override void Start()
    {
        base.Start();
        // Must come before ShownPlates is read, because TakoyakiMachineController derives its
        // count from this field.
        isMachineUnlock = Upgrades.IsMachineUnlocked(id);
        if (ShownPlates is { } count)
            plates.ShowFirst(count);
        if (style.HidesWhenLocked)
            Show(isMachineUnlock);
    }

    protected override void Update()
    {
        if (!isPlaying)
            return;

        // One branch at most runs in a frame, so a Hold of 0 set by Finish is delivered in the
        // next Update, where subtracting the frame time brings it to zero or below.
        if (state == MachineStates.Standby)
            OnStandby();
        else if (state == MachineStates.Completed && (timeRemain -= Time.Delta) <= 0)
            Deliver();
        else if (state == MachineStates.Working && Work())
            Finish();
    }

    protected virtual void OnStandby() { }

    protected virtual void OnFinished() { }

    protected virtual void Store() => plates.StoreOnAll(foodId);

    protected virtual void OnDelivered() { }

    private void Finish()
    {
        (state, timeRemain) = (MachineStates.Completed, style.Hold ?? 0);
        activeClock.HideClock(isAntiClock: false);
        Sfx.Play(style.ChimesWhenDone ? Settings.Sounds.Complete : null);
        OnFinished();
        // A null Hold delivers within this call, so the Done cue isn't played and no later Update
        // sees the batch as Completed.
        if (style.Hold is null)
            Deliver();
        else
            animationController.Play(style.Done);
    }

    private void Deliver()
    {
        Sfx.Play(style.ChimesOnDelivery ? Settings.Sounds.Complete : null);
        Store();
        animationController.Play(style.Empty);
        machineBodyAnimation?.Play(style.Empty);
        OnDelivered();
        // Set last, so Store and OnDelivered still run in the Completed state, and OnStandby waits
        // for a later frame.
        state = MachineStates.Standby;
    }
}
