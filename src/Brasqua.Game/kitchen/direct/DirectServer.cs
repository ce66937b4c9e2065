using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>Keeps its drink until a customer gets it, and then starts on the next. It needs no ingredient and never burns.</summary>
[Family(
    9,
    "Machines that serve customers themselves",
    "They keep their drink until a customer gets it, and then start on the next.")]
public abstract class DirectServer(MachineStyle style) : Machine(style)
{
    public override void TossFood() { }

    protected override void Start()
    {
        base.Start();
        Run(FillNextFrame());
    }

    protected override void Update()
    {
        if (!isPlaying)
            return;

        if (state == MachineStates.Completed)
        {
            WhileReady();
        }
        else if (state == MachineStates.Working && Work())
        {
            state = MachineStates.Completed;
            activeClock.HideClock(isAntiClock: false);
            animationController.PlayAnimation("lv4", isLoop: false);
            Sfx.Play(Settings.Sounds.Complete);
        }
    }

    protected abstract void WhileReady();

    protected void AutoServe()
    {
        if (KitchenBoosters.AutoServe && Orders.IsWanted(foodId) && ServeFood())
            ShowAutoServe();
    }

    /// <summary>After a serve, from whatever state: a refill under way starts over.</summary>
    protected void Refill()
    {
        Sfx.Play(KitchenSounds.Serve);
        state = MachineStates.Standby;
        FillIngredent();
    }
}
