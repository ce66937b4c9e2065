/*
 * Shows a scrolling row per achievement. The first opening builds the rows, and later ones only
 * refresh them, since OnHide hides the view instead of closing it. Each opening then sorts the
 * rows and scrolls back to the top.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>The list of achievements. It stays in the menu, and keeps its rows between openings.</summary>
public sealed class AchivementPanel : UIView
{
    private readonly List<ItemAchivement> rows = [];
    private readonly ScrollView list = ScrollList(ItemAchivement.Width + 50, 720, Column(12));

    protected override UIType Kind => UIType.AchivementPanel;

    public override void OnShow()
    {
        Open();
        if (rows.Count == 0)
            InitItemAchivement();
        else
            rows.ForEach(row => row.SetUpData());

        ReSortItemAchivement();
        list.Offset = 0;
        MainMenuController.instance?.Drawer.OnHideAchivementNotification(false);
    }

    public override void OnHide() => Hide();

    public void InitItemAchivement()
    {
        var achievements = AchivementController.Instance;
        // Enum order decides which ids are taken. Achivement_0 is declared last, so with 26
        // progress entries Achivement_1 to Achivement_26 are taken and it is left out.
        foreach (var id in Enum.GetValues<AchivementID>().Take(achievements.GetAchivementCount()))
        {
            if (achievements.GetAchivementDataDefault(id) is not { } definition)
                continue;

            var row = new ItemAchivement(id, definition);
            list.Content.Add(row.Node);
            row.SetUpData();
            rows.Add(row);
        }
    }

    /// <summary>
    /// Each row moves its own node, while the rows list keeps its order. Reached rows go to the
    /// front one by one, so the last one moved ends up on top.
    /// </summary>
    public void ReSortItemAchivement() => rows.ForEach(row => row.ReSortItemAchivement());

    protected override Node Build() => Dialog(Text("achi_title"), OnHide, list).Toned(Tone.Purple)
        .Balance(new RubyPurse().Node);
}
