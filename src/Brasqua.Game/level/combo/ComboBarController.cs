using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>Counts dishes served in quick succession. The third, fourth and fifth in a row pay a bonus.</summary>
public sealed partial class ComboBarController : Component
{
    public const int COMBO_COOLDOWN = 2;
    private const float PRO_COOLDOWN = 1.5f;
    private const int FIRST_BONUS_COMBO = 3;
    private const int LONGEST_COMBO = 5;
    private const float BURST_LIFE = 2.6f;

    /// <summary>Until its clip has shrunk it away.</summary>
    private const float BURST_SEEN = 1.2f;

    private static readonly Vector2 BonusPosition = new(0, 3.75f);

    private static readonly (int Gold, ZuvuvuzMessageType Message)[] combosBonus =
        [(5, ZuvuvuzMessageType.OnCombo3), (10, ZuvuvuzMessageType.OnCombo4), (20, ZuvuvuzMessageType.OnCombo5)];

    /// <summary>In a tutorial the combo does not run out before it has paid once.</summary>
    public bool isTut;

    private float comboTimeStamp;
    private float cooldown = COMBO_COOLDOWN;

    /// <summary>From 0 to 5; a sixth serve starts again at 1.</summary>
    public int Combo
    {
        get;
        set
        {
            field = value > LONGEST_COMBO ? value - LONGEST_COMBO : value;
            if (field >= FIRST_BONUS_COMBO)
                PayBonus(field);

            comboTimeStamp = Time.Now;
            ShowSteps(field);
        }
    }

    /// <summary>Cheers at a customer's bubble if the combo that a serve is about to reach pays a bonus.</summary>
    public void SpawnComboEffect(Vector2 position, int combo)
    {
        if (combo is >= FIRST_BONUS_COMBO and <= LONGEST_COMBO)
        {
            var props = GameController.instance!.Props;
            var burst = props.Node.Add(Burst(combo));
            burst.WorldPosition = props.Floaters.Claim(position + BurstCentre, BurstSize, 0, BURST_SEEN) - BurstCentre;
            burst.Destroy(BURST_LIFE);
            ComboTextController.Spawn(burst.WorldPosition + BonusTextOffset, burst, $"+ {combosBonus[combo - FIRST_BONUS_COMBO].Gold}");
        }
    }

    protected override void Start()
    {
        Combo = 0;
        cooldown = PlayerClassifyController.instance.GetPlayerTier() == DifficultyTier.Hard ? PRO_COOLDOWN : COMBO_COOLDOWN;
    }

    protected override void Update()
    {
        if (isTut || Combo == 0)
            return;

        var elapsed = Time.Now - comboTimeStamp;
        comboCountDown.Fill = 1 - elapsed / cooldown;
        if (elapsed > cooldown)
            Combo = 0;
    }

    private void PayBonus(int combo)
    {
        var (gold, message) = combosBonus[combo - FIRST_BONUS_COMBO];
        Sfx.Play($"level/combo_{combo}");
        GameController.instance!.IncreaseGold(gold, isCombo: true, BonusPosition);
        MessageManager.instance.SendMessage(message);
        Services.Get<ILevelMenu>().Combo(combo);
        isTut = false;
    }
}
