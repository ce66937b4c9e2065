/*
 * Opens the store, the policy and subscription pages, and a feedback mail, with addresses read
 * from the game settings at each call. Each goes through Open, which shows a toast when the link
 * fails.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The pages and the mail that the menu leads to. One that cannot be opened says so.</summary>
public static class OutsideLinks
{
    /// <summary>
    /// SUBJECT and BODY are percent-encoded already and go into the address as they stand; only the
    /// sender's parts are escaped below.
    /// </summary>
    private const string SUBJECT = "Brasqua%20Feedback_id_";
    private const string BODY = "Here%20is%20some%20thoughts";

    private static LinkSettings Addresses => Services.Get<GameSettings>().Links;

    public static void OpenStore() => Open(Addresses.Store);

    public static void OpenPrivacyPolicy() => Open(Addresses.Privacy);

    public static void OpenSubscription() => Open(Addresses.Subscription);

    public static void WriteFeedback()
    {
        string[] sender = [DataController.instance.gameData.userID, Device.UniqueId, Device.Model, Device.AppVersion];
        var subject = SUBJECT + string.Join('_', sender.Select(Uri.EscapeDataString));
        // A missing or empty support address becomes null, rather than a mailto without a
        // recipient.
        Open(Addresses.SupportMail is { Length: > 0 } mail ? $"mailto:{mail}?subject={subject}&body={BODY}" : null);
    }

    private static void Open(string? address)
    {
        if (!Links.Open(address))
            Kit.ShowToast(Kit.Text("link_unavailable"));
    }
}
