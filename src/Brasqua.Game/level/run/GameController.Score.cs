using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

// The counters of a run. They go on counting after play has stopped, so coins still in the air are not lost.
public sealed partial class GameController
{
    public readonly List<int> servedFoods = [];
    public readonly List<int> throwFoods = [];
    public readonly List<int> burnedFoods = [];

    /// <summary>Left with open orders while play was running.</summary>
    public int totalUnservedCustomer;

    /// <summary>Finished their visit, served or not. A customer limit counts these.</summary>
    public int totalServerCustomer;

    /// <summary>Walked out of the picture.</summary>
    public int totalCustomerVisited;
    public int totalGold;

    /// <summary>The part of <see cref="totalGold"/> that came from combos.</summary>
    public int comboGold;
    public int comboCount;
    public int totalHeart;

    /// <summary>A tester has completed the level by button.</summary>
    public bool isCheat;

    /// <summary>The condition as it stood when play last stopped.</summary>
    private bool conditionKept = true;

    /// <summary>How far the objective has got.</summary>
    public int Gain => Rules.ObjectiveType switch
    {
        ObjectiveKind.Gold => totalGold,
        ObjectiveKind.Hearts => totalHeart,
        ObjectiveKind.Dishes => servedFoods.Count,
        _ => 0,
    };

    private bool ConditionHolds => Rules.ConditionType switch
    {
        ConditionKind.NoBurning => burnedFoods.Count == 0,
        ConditionKind.NoThrowing => throwFoods.Count == 0,
        ConditionKind.NoUnserved => totalUnservedCustomer == 0,
        _ => true,
    };

    private bool IsWon => (conditionKept || isCheat) && Gain >= Rules.Objective;

    public void IncreaseGold(int value, bool isCombo, Vector2 position)
    {
        totalGold += value;
        Score(ScoreTypes.Gold, position);
        if (isCombo)
        {
            comboGold += value;
            comboCount++;
            Score(ScoreTypes.Combos, position);
        }

        Advance(ObjectiveKind.Gold);
    }

    public void OnFoodServed(int foodId, Vector2 position)
    {
        servedFoods.Add(foodId);
        Advance(ObjectiveKind.Dishes);
        TopPanel.ComboBar.Combo++;
        Score(ScoreTypes.Dishes, position);
    }

    public void OnCustomerServed(bool isSuccess, Vector2 position)
    {
        totalServerCustomer++;
        if (isSuccess)
        {
            LBPoint002++;
            Score(ScoreTypes.HappyCustomers, position);
        }
    }

    public void OnCustomerGiveHeart()
    {
        totalHeart++;
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnHeartReceived);
        Advance(ObjectiveKind.Hearts);
    }

    public void OnCustomerLeave() => totalCustomerVisited++;

    public void OnCustomerUnserved() => totalUnservedCustomer++;

    public void OnFoodBurned(int foodId) => burnedFoods.Add(foodId);

    public void OnPlayerThrowFood(int foodId) => throwFoods.Add(foodId);

    public void UpdateObjectiveGain(int value) => TopPanel.Objective.Show(value);

    /// <summary>The testers' button: reaches the objective and uses up the limit.</summary>
    public void OnClickCompleteLevel()
    {
        isCheat = true;
        switch (Rules.ObjectiveType)
        {
            case ObjectiveKind.Gold:
                totalGold = Rules.Objective;
                break;
            case ObjectiveKind.Hearts:
                totalHeart = Rules.Objective;
                break;
            case ObjectiveKind.Dishes:
                servedFoods.AddRange(Enumerable.Repeat(1, Rules.Objective));
                break;
        }

        UpdateObjectiveGain(Gain);
        if (Rules.IsTimed)
        {
            playTime = Rules.Limit + bonusTime + 1;
        }
        else
        {
            totalServerCustomer = totalCustomerVisited = Rules.Limit + bonusCustomer;
        }
    }

    private void Advance(int objectiveType)
    {
        if (objectiveType == Rules.ObjectiveType)
            UpdateObjectiveGain(Gain);
    }
}
