/*
 * Draws one level's cake button on the map and selects it. OnCreate puts on either the extra job's
 * tag or the stars; shortly after Start, the button that matches the selector's focus level adds
 * its event marks and selects itself. Select loads the level into LevelDataController and then
 * tells the selector, which fills the card.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>A level of a main restaurant, with its stars and the key that it still holds.</summary>
public sealed class LevelBtnController(LevelSelectorController levelSelector, int chapter, int index)
    : CakeButton(chapter, index, LevelSteps.Frontier(DataController.instance, chapter))
{
    private const float SettlingTime = 0.1f;

    private bool isMCLevel;

    private static DataController Data => DataController.instance;

    private int Stars => Data.GetLevelState(chapter, index);

    protected override void OnCreate()
    {
        key.Active = canInteract && !Data.HasKey(chapter, index);
        if (Stars == LevelData.MaxStars && Data.ExtraJobData.IsExtraJob(chapter, index))
        {
            Face.With(
                Tag(Text("detail_extra_job"), Tone.Purple, 0.85f).At(0, ShelfRow.Edge),
                Icon(RestaurantArt.Named("extra_job"), 70).At(80, 62));
        }
        else if (canInteract)
        {
            Face.Add(Kit.Stars(Stars, 52).At(0, ShelfRow.Edge).Node);
        }
    }

    protected override void Start() => AfterReal(SettlingTime, () =>
    {
        if (index != levelSelector.GetFocusLevelIndex())
            return;
        // The marks come first, because Select passes on the isMCLevel that MarkEvents sets; the
        // other buttons keep it false.
        MarkEvents();
        OnSelectLevel();
    });

    protected override void Select()
    {
        // Loaded before the selector hears of it, since the selector asks LevelDataController
        // which booster to recommend.
        LevelDataController.instance.LoadLevel(chapter, index);
        LevelDataController.instance.IsMCLevel = isMCLevel;
        levelSelector.OnSelectLevel(this);
    }

    private void MarkEvents()
    {
        // The contest counts only while this level still holds its key and the points are below
        // the last milestone.
        isMCLevel = EventSystemController.instance?.IsInMCEvent == true && key.Active
            && Data.EventSystemData.MCPoint < EventMilestones.Shipped.MasterChef[^1];
        Face.With(
            isMCLevel ? new MCIconController().At(-4, 80) : null,
            levelSelector.CountsForSeasonRanking(chapter, index) && Stars < LevelData.MaxStars
                ? Icon("level/medal", 62).At(-86, -6)
                : null);
    }
}
