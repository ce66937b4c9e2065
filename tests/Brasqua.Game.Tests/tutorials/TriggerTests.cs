using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Tutorials;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

[LongRunning]
public sealed class TriggerTests
{
    private const int TimeLimitId = 320;

    [Theory]
    [InlineData(ConditionKind.NoBurning, "tut_burned_condidtion")]
    [InlineData(ConditionKind.NoThrowing, "tut_throw_condidtion")]
    [InlineData(ConditionKind.NoUnserved, "tut_cus_leave_condition")]
    public void AConditionIsExplainedOnceAlsoAcrossARestart(int condition, string text)
    {
        using var game = TestGame.AwaitingTrigger<ConditionTutorial>(new() { Condition = condition });
        game.RunUntil(() => game.Hint != null);
        game.Run(0.1f);
        game.TapAt(game.World.View.ToWindow(game.Level.conditionIcon.Node.WorldPosition));
        Assert.Contains(Texts.Get(text), game.VisibleTexts());

        game.FollowHand();
        Assert.False(OpensAHint(game, ZuvuvuzMessageType.OnGameStart, 1, LimitKind.Customers, condition, 1, 1));

        game.Restart(crash: true).Play();
        Assert.False(OpensAHint(game, ZuvuvuzMessageType.OnGameStart, 1, LimitKind.Customers, condition, 1, 1));
        Assert.True(OpensAHint(game, ZuvuvuzMessageType.OnGameStart, 1, LimitKind.Customers, condition % 3 + 1, 1, 1));
    }

    [Theory]
    [InlineData("""{"id":5,"messageType":0,"isCompleted":true,"limit":1}""", true)]
    [InlineData("""{"isCompleted":false}""", false)]
    [InlineData("{}", false)]
    [InlineData("{ not json", false)]
    [InlineData("null", false)]
    public void AnOldVersionsFileIsBelievedIfItCanBeRead(string file, bool isSeen)
    {
        using var game = TestGame.Loaded(new()
        {
            Hints = true,
            BeforeLaunch = _ => Files.WriteText("GameEvent/Tutorials/TimeLimit.gev", file),
        });

        Assert.Equal(isSeen, game.Save.completedTutorials.Contains(TimeLimitId));
        Assert.Equal(!isSeen, OpensAHint(game, ZuvuvuzMessageType.OnGameStart, 1, LimitKind.Time, 0, 1, 1));
    }

    [Fact]
    public void EveryViolationIsShownUnlessSomethingElseHoldsTheScreen()
    {
        using var game = TestGame.AwaitingTrigger<ConditionViolateTutorial>(new() { Condition = ConditionKind.NoBurning });
        Burn(game);
        game.AwaitHint();
        Assert.Contains(Texts.Get("tut_burn_violate"), game.VisibleTexts());
        Assert.False(OpensAHint(game, ZuvuvuzMessageType.OnConditionViolate, ConditionKind.NoBurning, Vector2.Zero));

        game.FollowHand();
        Assert.Equal(1, game.Level.TopPanel.Node.Opacity);
        game.RunUntil(() => game.Level.waiting);

        Assert.Equal(2, game.Analytics.Events.Count(it => it == "tut_condition_violate 1=1"));
        Assert.True(OpensAHint(game, ZuvuvuzMessageType.OnConditionViolate, ConditionKind.NoBurning, Vector2.Zero));
    }

    [Fact]
    public void BurntFoodGoesOnADoubleTapOnly()
    {
        using var game = TestGame.AwaitingTrigger<FoodTossTutorial>(new());
        Burn(game);
        var fingertip = game.World.View.ToWindow(game.AwaitHint().Hand.Node.WorldPosition);

        game.TapAt(fingertip);
        game.Run(0.6f);
        game.TapAt(fingertip);
        Assert.Equal((MachineStates.Burned, 0), (game.Machine("toaster").state, Time.Scale));

        game.TapAt(fingertip);
        Assert.Equal((MachineStates.Standby, 1, null), (game.Machine("toaster").state, Time.Scale, game.Hint));
    }

    [Fact]
    public void NobodyIsMadeToThrowFoodAwayWhereThatLosesTheLevel()
    {
        using var game = TestGame.AwaitingTrigger<FoodTossTutorial>(new() { Condition = ConditionKind.NoThrowing });

        Burn(game);

        Assert.Null(game.Hint);
    }

    [Fact]
    public void TheHeartHintShowsAnOrderAndTakesTwoTapsTheSecondOnTheHeart()
    {
        using var game = TestGame.AwaitingTrigger<HeartGoalTutorial>(new() { Objective = (ObjectiveKind.Hearts, 3) });
        game.AwaitHint();
        var order = Assert.Single(Assert.Single(game.WaitingCustomers).foodOrders);
        Assert.All(game.Kitchen.Pictures.Food(order), piece => Assert.Contains($"{piece.Sprite}", game.VisibleSprites()));
        game.FollowHand();

        var fingertip = game.AwaitHint().Hand.Node.WorldPosition;
        var heart = game.Level.Customers.seats.Select(seat => seat.heartIcon).Single(icon => icon.ActiveInTree);
        Assert.InRange(Vector2.Distance(fingertip, heart.WorldPosition), 0, 0.3f);
        Assert.Contains(Texts.Get("tut_heart_2"), game.VisibleTexts());

        game.FollowHand();
        Assert.Equal((1, true, null), (Time.Scale, UIController.instance.CanBack, game.Hint));
    }

    [Fact]
    public void TheHeartHintCannotBeTappedAwayTheMomentItShows()
    {
        using var game = TestGame.AwaitingTrigger<HeartGoalTutorial>(new() { Objective = (ObjectiveKind.Hearts, 3) });
        game.RunUntil(() => game.Hint != null, 60);
        var explaining = game.Hint;

        game.Run(0.1f);
        game.TapAt(game.World.View.ToWindow(explaining!.Hand.Node.WorldPosition));
        Assert.Same(explaining, game.Hint);

        game.Run(0.4f);
        game.TapAt(game.World.View.ToWindow(explaining.Hand.Node.WorldPosition));
        Assert.NotSame(explaining, game.Hint);
    }

    [Fact]
    public void TheHeartHintWaitsForTheHintOfANewDishInTheSameOrder()
    {
        using var game = TestGame.AwaitingTrigger<HeartGoalTutorial>(new() { Objective = (ObjectiveKind.Hearts, 3), Mix = "1200_100" });
        new FoodTutorial<CommonFoodTutorialPanel>(404, 1200).Register();

        game.AwaitHint();
        Assert.Single(World.FindAll<Hint>());
        Assert.DoesNotContain(Texts.Get("tut_heart_1"), game.VisibleTexts());

        game.FollowHand();
        game.AwaitHint();
        Assert.Contains(Texts.Get("tut_heart_1"), game.VisibleTexts());
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void TheDrinkHintServesTheDrink()
    {
        using var game = TestGame.InLevel(new LevelSketch { Mix = "1000_100", Interval = 6 });
        new FoodTutorial<WaterFoodTutorialPanel>(405, 2000).Register();
        var customer = game.AwaitCustomers(1)[0];
        Assert.True(OpensAHint(game, ZuvuvuzMessageType.OnFoodOrder, 2000, Vector2.Zero));

        game.FollowHand();
        game.Run(0.2f);

        Assert.Empty(customer.foodOrders);
    }

    [Fact]
    public void TheFirstPizzaGoesFromTheDoughIntoTheOven()
    {
        using var kitchen = new TestKitchen("""
            { "name": "plate", "class": "PizzaPlate", "id": 100, "at": [900, 900], "machines": ["machine"] },
            { "name": "machine", "class": "PizzaMachine", "id": 110, "foodId": 52300, "at": [500, 700], "cookableFoodIds": [52361] },
            { "name": "dough", "class": "BunMachine", "id": 100, "foodId": 52300, "at": [600, 950], "plates": ["plate"] },
            { "name": "cheese", "class": "ToppingIngredient", "id": 61, "at": [1200, 950], "plates": ["plate"] }
            """);
        new EventPizzaTutorialController().Spawn(52361, Vector2.Zero);

        for (var i = 0; i < 3; i++)
            kitchen.Game.FollowHand();

        Assert.Equal((MachineStates.Working, 0), (kitchen.Machine.state, kitchen.Plate().HeldFoodId));
    }

    [Fact]
    public void LittleItalysFirstPizzaLevelBringsThatHint()
    {
        using var game = TestGame.InLevel(RestaurantIds.Italy, 3, options: new() { Hints = true });

        Assert.True(game.PlayLevel().Won);
        Assert.Contains("tut_food_first_time 52361=1", game.Analytics.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TappingABareBaseBringsHelpThatNeitherStopsNorOutlastsTheLevel(bool follows)
    {
        using var game = TestGame.InLevel(RestaurantIds.Italy, 3);
        game.AwaitCustomers(1);
        game.Tap("dough");
        for (var taps = 0; taps < 3; taps++)
        {
            game.Run(0.6f);
            Assert.Null(game.Hint);
            game.Tap("peel");
        }

        game.AwaitHint();
        Assert.Equal(1, Time.Scale);
        if (follows)
        {
            game.FollowHand();
            game.FollowHand();
            Assert.Equal(52361, game.Machine("oven").HeldFoodId);
        }
        else
        {
            game.RunUntil(() => !game.Level.isPlaying, 300);
            game.Step(2);
        }

        Assert.Null(game.Hint);
    }

    [Theory]
    [InlineData(1130, 1, 4)]
    [InlineData(2300, 2, 30)]
    public void ANewDishIsShownWithItsRecipe(int dish, int restaurant, int level)
    {
        using var game = TestGame.AwaitingTrigger<FoodTutorial<CommonFoodTutorialPanel>>(new() { Restaurant = restaurant, Id = level });

        Assert.True(OpensAHint(game, ZuvuvuzMessageType.OnFoodOrder, dish, Vector2.One));

        Assert.Subset(game.AwaitHint().Node.InChildren<Collage>().SelectMany(picture => picture.Pieces).ToHashSet(),
            game.Kitchen.Pictures.Food(dish).ToHashSet());
        Assert.Contains($"tut_food_first_time {dish}=1", game.Analytics.Events);
    }

    [Theory]
    [InlineData(2000, 1)]
    [InlineData(52361, 3)]
    public void ADishsHintEndsEvenWithoutItsStations(int dish, int taps)
    {
        using var game = TestGame.InLevel(new LevelSketch(), new() { Hints = true, Save = save => save.completedTutorials.Add(TimeLimitId) });
        game.Node("coffee machine").Active = false;
        game.Run(3);
        Assert.True(OpensAHint(game, ZuvuvuzMessageType.OnFoodOrder, dish, Vector2.Zero));
        game.Manager<EventManager>().UnRegisterGameEvent();

        for (var i = 0; i < taps; i++)
            game.FollowHand();

        game.Run(1);
        Assert.Equal((1, true, null), (Time.Scale, UIController.instance.CanBack, game.Hint));
    }

    [Fact]
    public void ThePlayButtonsHintLeadsIntoTheNextLesson()
    {
        using var game = TestGame.InRestaurant(level: 2, new() { Hints = true });

        game.FollowHand();

        game.AwaitScene("Restaurant1_2");
        Assert.Contains("tut_playbtn_click", game.Analytics.Events);
    }

    [Theory]
    [InlineData("machines tab")]
    [InlineData("close")]
    public void LeavingTheLevelMapEndsThePlayButtonsHint(string button)
    {
        using var game = TestGame.InRestaurant(level: 2, new() { Hints = true });
        Assert.False(UIController.instance.CanBack);

        game.Tap(button);
        game.Run(0.4f);

        Assert.Equal((true, null), (UIController.instance.CanBack, game.TryFind<PlayBtnTutorialPanel>()));
    }

    [Theory]
    [InlineData(3, 1, 0, true)]
    [InlineData(3, 1, 1, false)]
    [InlineData(3, 2, 0, false)]
    public void TheWaffleHousesFirstLevelSuggestsCookingAheadOnce(int restaurant, int level, int stars, bool suggests)
    {
        using var game = TestGame.InLevel(restaurant, level, stars, new()
        {
            Hints = true,
            Save = save => save.completedTutorials.AddRange(
                TriggerList.Create().Where(it => it is not Level3ReadyZuvuvuzTutorial).Select(it => it.id)),
        });
        game.RunUntil(() => game.Level.isPlaying, 60);
        game.Run(1);
        Assert.Equal(suggests, game.VisibleTexts().Contains(Texts.Get("tut_ready_zuvuvuz")));
        if (!suggests)
            return;

        Assert.DoesNotContain(game.Level.Customers.activeCustomers, customer => customer.foodOrders.Count > 0);
        game.FollowHand();
        Assert.Contains(game.Kitchen.Stations.OfType<Machine>(), machine => machine.state == MachineStates.Working);
        Assert.Contains(323, game.Save.completedTutorials);
        Assert.False(OpensAHint(game, ZuvuvuzMessageType.OnGameStart, 1, LimitKind.Customers, 0, restaurant, level));
    }

    [Fact]
    public void TriggerIdsAreUnique() => Assert.Distinct(TriggerList.Create().Select(trigger => trigger.id));

    private static bool OpensAHint(TestGame game, ZuvuvuzMessageType type, params object[] payload)
    {
        var before = game.Hint;
        MessageManager.instance.SendMessage(type, payload);
        return game.Hint != before;
    }

    private static void Burn(TestGame game)
    {
        game.Run(4.6f);
        game.Tap("bread holder");
        game.RunUntil(() => game.Machine("toaster").state == MachineStates.Burned, 60);
    }
}
