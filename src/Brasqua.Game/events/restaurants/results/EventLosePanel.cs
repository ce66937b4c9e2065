using Brasqua.Game.Core;
using Brasqua.Game.Level;

namespace Brasqua.Game.Events;

/// <summary>The end of a lost season level. After a declined rescue it shows with the clock stopped.</summary>
public sealed partial class EventLosePanel : LosePanelController
{
    public static int RetryPrice => LevelPrices.Shipped.eventRetry;

    protected override UIType Kind => UIType.EventLosePanel;

    private static DataController Data => DataController.instance;

    private static LevelData Lost => LevelDataController.instance.currentLevel;

    private static string PlayScene => EventDataController.instance.GetGamePlayScene(Lost.chapter)!;

    /// <param name="force">False shows only what is at stake, from where the player may still play on.</param>
    public void Init(bool force)
    {
        if (!force)
        {
            new R1402LossProgressPanel(this).Open();
            return;
        }

        Begin();
        ShowBlock();
    }

    public override void OnClickReplay() => Replay(PlayScene);

    public void OnClickRetry()
    {
        if (Data.Ruby < RetryPrice)
        {
            tooltip.OnClickNormalTip();
            return;
        }

        Leave(() =>
        {
            Data.Ruby -= RetryPrice;
            GiveUpBoostersAndLoad(PlayScene);
        });
    }

    public void OnClickKeepPlay()
    {
        Hide();
        Game.OnEventKeepPlay();
    }

    public void OnClickQuit() => Leave(() => GiveUpBoostersAndLoad(SceneNames.MainMenu));

    public override void OnHide() => OnClickQuit();

    private static void GiveUpBoostersAndLoad(string scene)
    {
        Data.SaveData(false);
        LevelDataController.instance.ConsumeItems();
        SceneController.instance.LoadScene(scene, saveData: true);
    }
}
