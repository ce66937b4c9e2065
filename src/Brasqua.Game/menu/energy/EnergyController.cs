using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>
/// The energy pill of the menu's top bar. Energy only comes back while it runs; its start makes up for the time since.
/// </summary>
public sealed partial class EnergyController : Component
{
    /// <summary>Seconds for one energy.</summary>
    public const int ENERGY_REPLENISH_TIME = 1800;

    public const int MAX_ENERGY = GameData.MAX_ENERGY;

    private const float LEG_SECONDS = 0.5f;

    /// <summary>The energy whose bolts have flown in already.</summary>
    private int currentEnergy;

    private int shownEnergy = -1;

    public static EnergyController? instance => World.Find<EnergyController>();

    private static DataController Data => DataController.instance;

    private static bool IsUnlimited => Data.UnlimitedEnergyDuration > 0;

    public void OpenBuyEnergyPanel() => EnergyPanelController.Spawn(null, PlayIncreaseEnergyEffect);

    public void PlayIncreaseEnergyEffect()
    {
        for (var i = 0; i < Data.Energy - currentEnergy; i++)
            FlyIn("energy", LEG_SECONDS + Flight.Stagger * i, LEG_SECONDS / 2 + Flight.Stagger * i, null);
        currentEnergy = Data.Energy;
    }

    public void PlayUnlimitedEnergyEffect()
    {
        buyEnergyBtn.Active = false;
        FlyIn("energy_unlimited", LEG_SECONDS, LEG_SECONDS, RestartTicking);
    }

    protected override void Start()
    {
        Refill();
        currentEnergy = Data.Energy;
        RestartTicking();
    }

    protected override void Update()
    {
        if (Data.Energy == shownEnergy)
            return;

        // Nothing announces a change of energy, so this does it for the labels that show it too.
        (shownEnergy, currentEnergy) = (Data.Energy, Math.Min(currentEnergy, Data.Energy));
        Show();
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnValueChange);
    }

    private void RestartTicking()
    {
        StopRoutines();
        Run(Tick());
    }

    private Routine Tick()
    {
        while (true)
        {
            var now = TimeBase.UtcNow;
            CountDownUnlimited(now);
            if (Refill())
                currentEnergy = Data.Energy;
            Show();
            yield return Wait.RealSeconds(1);

            // Only whole seconds are taken off, so a tick that came a hair early by the calendar would take none.
            while (TimeBase.UtcNow - now is >= 0 and < 1)
                yield return Wait.Frame;
        }
    }

    // A clock set back leaves the stamp, as for the timed boosters: nothing is taken when it is set right again.
    private static void CountDownUnlimited(double now)
    {
        if (!IsUnlimited)
            return;
        var elapsed = TimeBase.Waited(Data.UnlimitedEnergyTimeStamp, now);
        Data.UnlimitedEnergyDuration -= (int)Math.Min(elapsed, int.MaxValue);
        Data.UnlimitedEnergyTimeStamp += elapsed;
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnValueChange);
    }

    /// <summary>The time away and the ticks both keep what has run of the period; a clock set back takes nothing.</summary>
    private static bool Refill()
    {
        if (Data.RefillEnergy(ENERGY_REPLENISH_TIME) == 0)
            return false;

        Data.SaveData(false);
        return true;
    }

    private void FlyIn(string icon, float outSeconds, float homeSeconds, Action? onLanded) => Flight.Scatter(
        Kit.Icon(icon, 120), Vector2.Zero, energyIcon.Node.WorldPosition, outSeconds, homeSeconds, () =>
        {
            Sfx.Play("ui/pop");
            energyIcon.Moving(Motion.Bump);
            onLanded?.Invoke();
        });
}
