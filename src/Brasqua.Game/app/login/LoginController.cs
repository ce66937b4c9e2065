using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using Brasqua.Game.Ui;
using System.Globalization;

namespace Brasqua.Game.App;

/// <summary>The title screen. It notices the first start of a new day, and its Play button loads the save.</summary>
public sealed partial class LoginController : Component
{
    private static readonly Sound TitleMusic = new("music/menu");

    private bool isClicked;
    private bool isTableBroken;

    public void OnBtnPlayClick()
    {
        if (isClicked || isTableBroken)
            return;

        isClicked = true;
        Log.Info("Play pressed");
        var data = DataController.instance;
        var isFirstPlay = !Prefs.Has(DatabaseController.LOGIN_TYPE);
        if (isFirstPlay)
            Account.LoginType = LoginType.Guest;
        else if (Account.IsSignedIn)
            data.canAuthen = true;

        data.LoadData();
        if (isFirstPlay)
            data.SaveUserID(Device.UniqueId);

        mascot.Play("cheer", loop: true);
    }

    protected override void Start()
    {
        AudioController.instance.PlayMusic(TitleMusic, isLoop: true);

        // Without its tables the game cannot be played, and the day is not counted.
        if (!AreTablesSound())
            return;

        if (!Prefs.Has(PlayDates.FirstKey))
            Prefs.SetString(PlayDates.FirstKey, PlayDates.Today);

        var firstDay = PlayDates.Read(PlayDates.FirstKey) ?? WallClock.Today;
        SetUserProperty("paying_type", PlayerClassifyController.instance.GetPlayerClassifyLevel() + 1);
        if ((WallClock.Today - firstDay).Days is >= 0 and var age)
            SetUserProperty("retent_type", age);

        if (DataController.IsPassNextDay(PlayDates.Read(PlayDates.LastKey) ?? firstDay))
            BeginNewDay();

        SetUserProperty("days_played", Prefs.GetInt(PlayDates.DaysPlayedKey));
    }

    /// <summary>
    /// A panel over the title takes Play and the smiling chef away while it is open, so that its own buttons and its
    /// own pictures stand alone: a problem is told by the sad chef in its dialog, never beside a smile.
    /// </summary>
    protected override void Update()
    {
        var shown = !isTableBroken && World.Find<Modal>() is null;
        if (play.Node.Parent is { } stack && stack.Active != shown)
            stack.Active = shown;
        if (mascot.Node.Active == shown)
            return;
        mascot.Node.Active = shown;
        if (shown)
            mascot.Play("cheer", loop: true);
    }

    private bool AreTablesSound()
    {
        try
        {
            DataController.instance.CheckTables();
            return true;
        }
        catch (ContentException problem)
        {
            Log.Error($"Play stays off, for a table cannot be read. {problem.Message}");
            isTableBroken = true;
            ShowTableProblem(problem);
            return false;
        }
    }

    private static void BeginNewDay()
    {
        Prefs.SetInt(PlayDates.DaysPlayedKey, Prefs.GetInt(PlayDates.DaysPlayedKey) + 1);
        Prefs.SetString(PlayDates.LastKey, PlayDates.Today);
        SceneController.instance.IsDailyGiftLetter = true;
        SceneController.instance.IsShowEventAnimPopup = true;
        SSEventDataController.instance.IsShowAnimPopup = true;
        Array.Fill(APIController.instance.EventNotifs, true);
        ReportEventWins();
        Prefs.SetInt(GiftBoxData.GiftBoxResetKey, 1);
    }

    private static void ReportEventWins()
    {
        var wins = Prefs.GetInt(EventDataController.EVENT_WIN_LEVELS);
        if (wins <= 0)
            return;

        var restaurant = APIController.instance.MiniIndex == 0 ? RestaurantIds.Barbecue : RestaurantIds.Italy;
        FirebaseServiceController.instance.TrackingEventWinLevels(restaurant, wins);
        Prefs.SetInt(EventDataController.EVENT_WIN_LEVELS, 0);
        Log.Info($"Last day event win levels: {wins}");
    }

    private static void SetUserProperty(string name, int value) =>
        FirebaseServiceController.instance.FASetUserProperty(name, value.ToString(CultureInfo.InvariantCulture));
}
