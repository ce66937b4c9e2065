/*
 * Takes food from Working to Completed, and to Burned if nobody collects it in time. Update drives
 * those steps through Complete, KeepWarm and Burn, while a tap goes through OnSelect and OnTap to
 * ServeFood, which hands the food on or throws it away. Both ways out end in Clear, which returns
 * the machine to Standby. Heirs supply HandOn and its preview, and may override the hooks and the
 * food ids that are reported.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>A machine that keeps its food warm for a while and then burns it. Heirs say where the food goes.</summary>
public abstract class BurningMachine(CookerStyle style) : Machine(style)
{
    /// <summary>
    /// The full window, kept beside the shrinking timeRemain so that the clock can show a fraction.
    /// </summary>
    private float burnTime;
    /// <summary>
    /// Infinitely long ago, so the first tap can't count as a double tap.
    /// </summary>
    private float clickTimeStamp = float.NegativeInfinity;

    /// <summary>
    /// Heirs may replace it, as ShiftReports does. The base class was given the initial style, so
    /// code here should read this property.
    /// </summary>
    protected CookerStyle Style { get; set; } = style;

    protected override Cue? WorkingCue => Style.Working;

    protected bool IsDoubleTap => Time.Now - clickTimeStamp < Food.DoubleTapSeconds;

    /// <summary>What the level counts as burnt.</summary>
    protected virtual int BurntFoodId => foodId;

    /// <summary>What the level counts as thrown away.</summary>
    protected virtual int TossedFoodId => foodId;

    public override TapPreview PreviewTap() => state switch
    {
        MachineStates.Completed when isPlaying => PreviewHandOn(),
        MachineStates.Burned when isPlaying => new(TapEffect.Toss, HeldFoodId),
        _ => TapPreview.Nothing,
    };

    public override void OnSelect(Finger finger)
    {
        if (!isPlaying)
            return;

        if (Style.Pulses)
            Pulse();
        OnTap();
    }

    public override bool ServeFood()
    {
        // Handing on comes first, so food that finds a taker isn't thrown away by a quick second
        // tap.
        var isDone = (state == MachineStates.Completed && TryHandOn()) || TryToss();
        // Stamped only after the attempt, because TryToss measures the time since the previous
        // call; stamped earlier, a single tap would pass as a double one.
        clickTimeStamp = Time.Now;
        if (isDone && Style.Gate != TapGate.Always)
            SetTappable(false);
        return isDone;
    }

    public override void TossFood()
    {
        // Read before Clear, which may reset it: PizzaMachine sets its dish id to 0 there.
        var tossed = TossedFoodId;
        Clear();
        Kitchen.Toss(tossed, Style.UsesPieBin);
    }

    /// <summary>Passes the ready food on. False when nothing takes it.</summary>
    protected abstract bool HandOn();

    protected abstract TapPreview PreviewHandOn();

    protected virtual void OnTap() => ServeFood();

    protected virtual bool CanToss() => state == MachineStates.Burned;

    protected override void OnFilled()
    {
        if (Style.Gate == TapGate.OffUntilReady)
            SetTappable(false);
    }

    /// <summary>Also after a second chance, when the food may have been burnt before.</summary>
    protected virtual void OnReady() { }

    protected virtual void OnBurnt() { }

    protected virtual void Clear()
    {
        state = MachineStates.Standby;
        animationController.Play(Style.Empty);
        activeClock.HideClock(isAntiClock: false);
    }

    protected bool TryHandOn()
    {
        // HandOn needs the food still in place, so the machine is cleared only after it succeeds;
        // a refusal leaves the food and its countdown as they were.
        if (!HandOn())
            return false;

        Clear();
        return true;
    }

    protected override void Update()
    {
        if (!isPlaying)
            return;

        // Burned food matches neither branch and stays until it is tossed or something else
        // changes the state.
        if (state == MachineStates.Working && Work())
            Complete();
        else if (state == MachineStates.Completed && timeRemain > 0)
            KeepWarm();
    }

    protected virtual void KeepWarm()
    {
        // With this booster timeRemain stands still, so the food stays Completed.
        if (KitchenBoosters.AntiOverCook)
            return;

        timeRemain -= Time.Delta;
        // The clock fills as time runs out: with 5 of 15 seconds left it shows 1 - 5/15, about
        // 0.67.
        activeClock.SetFillAmount(1 - timeRemain / burnTime, isZuvuvuz: false);
        if (timeRemain <= 0)
            Burn();
    }

    private bool TryToss()
    {
        if (!IsDoubleTap || !CanToss() || !Orders.AreOpen)
            return false;

        TossFood();
        return true;
    }

    private void Complete()
    {
        state = MachineStates.Completed;
        // Both start equal, so the clock begins empty.
        burnTime = timeRemain = Style.BurnWindow.Seconds;
        animationController.Play(Style.Ready);
        // Undoes the block that OnFilled sets for OffUntilReady; ServeFood blocks taps again once
        // the food is gone.
        if (Style.Gate != TapGate.Always)
            SetTappable(true);
        Sfx.Play(Style.ChimesWhenReady ? Settings.Sounds.Complete : null);
        if (KitchenBoosters.AntiOverCook)
            activeClock.HideClock(isAntiClock: true);
        OnReady();
    }

    private void Burn()
    {
        state = MachineStates.Burned;
        // The state is already Burned for either kind of report; what differs is whether the
        // counter, clock, clip and sound come before or after the message.
        if (Style.Report == BurnReport.BeforeBurning)
            Report();

        Orders.Counter?.Burned(BurntFoodId);
        activeClock.HideClock(isAntiClock: false);
        animationController.Play(Style.Burnt);
        Sfx.Play(Style.ChimesWhenBurnt ? Settings.Sounds.Complete : Settings.Sounds.Burn);
        if (Style.Report == BurnReport.AfterBurning)
            Report();
        OnBurnt();
    }

    private void Report()
    {
        var condition = LevelDataController.instance.currentLevel.ConditionType;
        var (bus, place) = (MessageManager.instance, Node.WorldPosition);
        // A burn breaks the rule only in a NoBurning level; elsewhere it is sent as a plain burn,
        // placed by HintOffset instead of ViolationOffset.
        if (condition != ConditionKind.NoBurning)
            bus.SendMessage(ZuvuvuzMessageType.OnFoodBurned, condition, place + Style.HintOffset, this);
        else if (Style.ViolationNamesMachine)
            bus.SendMessage(ZuvuvuzMessageType.OnConditionViolate, condition, place + Style.ViolationOffset, this);
        else
            bus.SendMessage(ZuvuvuzMessageType.OnConditionViolate, condition, place + Style.ViolationOffset);
    }
}
