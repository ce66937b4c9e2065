/*
 * Lays out the card once, in the constructor, and refills it at each call of Show. From top to
 * bottom it holds the title, three stage markers on a track, the goals, the booster row and the
 * owner's buttons. Show takes the goals from the level, the stars from its caller and the season's
 * marks from SSEventDataController. It doesn't touch the boosters, which redraw themselves;
 * PutBoostersBack is a separate call.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>The chosen level beside a level map: its stages, its goals, the boosters and the owner's buttons.</summary>
public sealed class LevelCard : Component, IEventLevelCard
{
    private const float StageSpacing = 161;
    private const float Width = RestaurantArt.SideWidth;

    private readonly Label title = Label(Theme.Heading with { Size = 56 }).Sized(300, 64);
    /// <summary>
    /// Two gaps of 161 make 322, so the track runs from the centre of the first marker to that of
    /// the third.
    /// </summary>
    private readonly Meter stageTrack = ProgressBar(2 * StageSpacing, 26);
    private readonly SubLevelBtnController[] subLevelBtns = [new(), new(), new()];
    private readonly GoalTile objective = new("objective", tip => tip.OnClickObjectiveTips());
    private readonly GoalTile limit = new("limit", tip => tip.OnClickLimitTips());
    private readonly GoalTile condition = new("condition", tip => tip.OnClickConditionTips());
    private readonly Label txtPointAmount = Label(Theme.Caption);
    private readonly Node goSSEventRanking = Icon("level/medal", 58).Node;
    private readonly Node goSSEventBattlePass;
    private readonly Node SSEventMedalGroup;

    /// <param name="notice">Stands in the goals' place, for a level that can't be played.</param>
    /// <param name="buttons">Lie on one another at the foot; the owner shows one.</param>
    public LevelCard(Node? notice, params IEnumerable<Node> buttons)
    {
        Goals = Row(14, objective, limit, condition);
        goSSEventBattlePass = Row(0, Icon("candy", 56), txtPointAmount);
        SSEventMedalGroup = Row(4, goSSEventBattlePass, goSSEventRanking);
        // Taking 1 from the index centres the markers: -161, 0 and 161.
        Stages = Spacer(Width, 133).With(stageTrack.At(0, -10).Node)
            .With(subLevelBtns.Select((marker, stage) => marker.Node.At((stage - 1) * StageSpacing, 0)));

        Node.Named("level card").Sized(Width, ShelfView.Height).With(
            title.At(0, 318),
            SSEventMedalGroup.Docked(Anchors.TopLeft, 0, -8),
            Stages.At(0, 218),
            Plate("well").Sized(Width, 170).At(0, 54).With(Goals, notice),
            Label(Theme.Small, Text("detail_boosters")).Sized(220, 36).At(0, -56),
            Divider(180).At(-205, -56),
            Divider(180).At(205, -56),
            Row(16, Boosters.Select(booster => booster.Node)).At(0, -150),
            Stack(buttons).At(0, -298));
    }

    /// <summary>
    /// Open to the owner, because the card itself doesn't hide the goals when a notice takes their
    /// place.
    /// </summary>
    public Node Goals { get; }

    /// <summary>The level's three stars on their track, the key beside the one that brings it.</summary>
    public Node Stages { get; }

    public List<ItemBtnController> Boosters { get; } =
        [new(ItemIds.AntiOverCook), new(ItemIds.DoubleCoin), new(ItemIds.InstantCook), new(ItemIds.AutoServe)];

    public void PutBoostersBack() => Boosters.ForEach(booster => booster.OnSelectLevelChange());

    public void Show(LevelData level, int stars, bool countsForSeasonRanking)
    {
        title.Bind(Text("detail_level", level.id));
        // The bar reaches to the stage that comes next: no stars give 0, one gives a half, two a
        // full bar. With all stars won no stage is next, and it empties.
        stageTrack.Value = stars < LevelData.MaxStars ? stars / 2f : 0;
        // Stages count from 0 but the key from 1: with one star and key 2, the first marker is lit
        // and the key lies on the second.
        for (var stage = 0; stage < subLevelBtns.Length; stage++)
            subLevelBtns[stage].Init(isActive: stage < stars, isKey: stage + 1 == level.key);

        objective.Show(LevelIcons.Objective(level.ObjectiveType), Plain($"{level.Objective}"));
        // A limit is either a number of customers, written as it stands, or a time, which is
        // formatted.
        limit.Show(
            LevelIcons.Limit(level.LimitType),
            Plain(level.LimitType == LimitKind.Customers ? $"{level.Limit}" : ToolHelper.GetTextTime(level.Limit)));
        // A type of 0 means no condition: the tile hides and isn't filled, so no text is looked up
        // for it.
        condition.Node.Active = level.ConditionType > 0;
        if (condition.Node.Active)
            condition.Show(LevelIcons.Condition(level.ConditionType), Text($"detail_condition_{level.ConditionType}"), isWord: true);

        var season = SSEventDataController.instance;
        txtPointAmount.Text = $"x{SeasonCandies.ForLevel(level.id)}";
        // Levels of these two restaurants hide the season's marks even while an event runs.
        var isMiniEvent = level.chapter is RestaurantIds.Barbecue or RestaurantIds.Italy;
        (SSEventMedalGroup.Active, goSSEventBattlePass.Active) = (season.IsInSSEvent() && !isMiniEvent, season.CanClaimExp);
        // The medal lies inside the season group, so it is seen only while that group is active
        // too.
        goSSEventRanking.Active = countsForSeasonRanking;
    }
}
