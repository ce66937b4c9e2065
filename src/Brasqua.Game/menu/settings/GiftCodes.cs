using Brasqua.Game.Core;
using Brasqua.Game.Online;

namespace Brasqua.Game.Menu;

/// <summary>
/// A gift code on its way between the backend and the save. The save marks it as sent before it goes out, holds the
/// gift in the write that turns the mark to stored, and the backend is told after that write; it answers the same gift
/// until then. A game that ended between any two of these takes the code up again when its menu next opens, so a kill
/// as the backend answers loses nothing, and the code pays once.
/// </summary>
public static class GiftCodes
{
    private const string MarkKind = "gift code ";
    private const string Sent = "sent";
    private const string Stored = "stored";

    private static DataController Data => DataController.instance;

    /// <param name="onGift">Grants the gift, as the backend wrote it, and saves.</param>
    public static void Redeem(string code, Action<string> onGift, Action<GiftRefusal> onRefused)
    {
        var key = code.Trim().ToUpperInvariant();
        if (key.Length > 0 && Data.GrantMark(MarkKind + key) != Stored)
        {
            Data.SetGrantMark(MarkKind + key, Sent);
            Data.SaveData(false);
        }

        APIController.instance.RedeemOrRefuse(code, gift => Received(key, gift, onGift, onRefused), refusal =>
        {
            // A code that the backend knows nothing of, or has spent for good, needs no second try.
            if (refusal is GiftRefusal.UnknownCode or GiftRefusal.UsedCode or GiftRefusal.RunOutCode && Data.GrantMark(MarkKind + key) == Sent)
            {
                Data.SetGrantMark(MarkKind + key, null);
                Data.SaveData(false);
            }

            onRefused(refusal);
        });
    }

    /// <summary>Takes up the codes that a game which ended left on their way.</summary>
    public static void Resume()
    {
        foreach (var (code, mark) in Data.GrantMarks(MarkKind))
        {
            if (mark == Stored)
                Confirm(code);
            else
                Redeem(code, gift => GiftCodePanelController.Hand(gift), _ => { });
        }
    }

    private static void Received(string key, string gift, Action<string> onGift, Action<GiftRefusal> onRefused)
    {
        // The save holds this gift already, and only the backend has not heard so.
        if (Data.GrantMark(MarkKind + key) == Stored)
        {
            onRefused(GiftRefusal.UsedCode);
        }
        else
        {
            Data.SetGrantMark(MarkKind + key, Stored);
            onGift(gift);
            Data.SaveData(false);
        }

        Confirm(key);
    }

    private static void Confirm(string key) => APIController.instance.ConfirmGiftCode(key, () =>
    {
        Data.SetGrantMark(MarkKind + key, null);
        Data.SaveData(false);
    });
}
