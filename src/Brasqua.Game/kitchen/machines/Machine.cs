using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>What all machines share: a state, a countdown with its clock, an animation, and the freeze at the level's end.</summary>
[Reads(typeof(MachineSettings))]
public abstract partial class Machine(MachineStyle style) : Station, IMessageHandle
{
    public const float InstantCookSeconds = 0.06f;

    /// <summary>The work time at which a paced clip runs as it was drawn.</summary>
    private const float UnpacedSeconds = 8;

    public int foodId;
    public MachineStates state;

    protected Plate[] plates = [];

    public float workDuration { get; protected set; } = 5;

    /// <summary>What is left of the work time, the hold or the burn window.</summary>
    public float timeRemain { get; protected set; } = 5;

    public bool isPlaying { get; private set; } = true;

    /// <summary>False for a machine that stands in view with a lock on it.</summary>
    public bool isUnlock { get; private set; } = true;

    public MachineClockController activeClock { get; private set; } = null!;

    public override IReadOnlyList<Station> Outputs => plates;

    public override int HeldFoodId => state == MachineStates.Standby ? 0 : foodId;

    /// <summary>It would take an ingredient.</summary>
    public bool IsFree => isUnlock && IsMachineStandby();

    /// <summary>
    /// One cycle's work time in this kitchen, for this player, before any booster. The tutorials wait for it and the
    /// upgrade tab shows it, so ask here rather than the table.
    /// </summary>
    public float WorkTime => OwnWorkTime(Upgrades.WorkTime(id), Upgrades.MachineLevel(id));

    protected new MachineSettings Settings => (MachineSettings)base.Settings;

    /// <summary>A class that cooks at its own pace turns the table's work time at a level into its own here.</summary>
    public virtual float OwnWorkTime(float tableSeconds, int level) => tableSeconds;

    /// <summary>Offers the machine its ingredient. True when it has started to work.</summary>
    public virtual bool FillIngredent()
    {
        if (state != MachineStates.Standby)
            return false;

        if (KitchenBoosters.InstantCook)
        {
            workDuration = InstantCookSeconds;
            Kitchen.Effects.InstantCook(Node.WorldPosition + style.EffectOffset);
        }

        (state, timeRemain) = (MachineStates.Working, workDuration);
        animationController.Play(WorkingCue, style.PacedByWorkTime ? UnpacedSeconds / workDuration : 1);
        PlayStartSounds();
        OnFilled();
        return true;
    }

    /// <summary>The machine's answer to a tap. True when it has handed its product on or thrown it away.</summary>
    public abstract bool ServeFood();

    public abstract void TossFood();

    public bool IsMachineStandby() => state == MachineStates.Standby;

    public void ResetTimeRemain() => timeRemain = 0;

    public void Handle(Message message)
    {
        isPlaying = false;
        OnLevelEnd();
    }

    internal void SetUnlocked(bool unlocked)
    {
        isUnlock = unlocked;
        SetTappable(unlocked);
        if (!unlocked)
            Look.Add("locked", Settings.Locked);
    }

    protected override void Link() => (foodId, plates) = (Settings.FoodId, Kitchen.FindAll<Plate>(Settings.Plates));

    protected override void OnEnable() => MessageManager.instance.AddSubcriber(ZuvuvuzMessageType.OnGameEnd, this);

    protected override void OnDisable() => MessageManager.instance.RemoveSubcriber(ZuvuvuzMessageType.OnGameEnd, this);

    protected override void Start()
    {
        workDuration = WorkTime;
        activeClock = MachineClockController.Spawn(Kitchen.Clocks, Node.ToWorld(ClockAnchor));
    }

    protected override void OnDestroy() => activeClock?.Dispose();

    protected virtual void OnFilled() { }

    protected virtual void OnLevelEnd()
    {
        if (style.Freezes)
            animationController?.Pause();
    }

    /// <summary>Runs a frame of the work time. True when it is over.</summary>
    /// <remarks>Not a timer, because a second chance sets the state and the time left from outside.</remarks>
    protected bool Work()
    {
        timeRemain -= Time.Delta;
        activeClock.SetFillAmount(1 - timeRemain / workDuration, isZuvuvuz: true);
        return timeRemain <= 0;
    }

    protected Routine FillNextFrame()
    {
        yield return Wait.Frame;
        FillIngredent();
    }

    private void PlayStartSounds()
    {
        var sounds = Settings.Sounds;
        if (style.WorkingSound)
            Sfx.Play(style.ProcessSound ? sounds.Working : sounds.Process ?? sounds.Working);
        if (style.ProcessSound)
            Sfx.Play(sounds.Process ?? KitchenSounds.Process);
    }
}
