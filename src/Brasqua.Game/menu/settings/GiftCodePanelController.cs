using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Shop;
using System.Globalization;
using System.Text.Json;

namespace Brasqua.Game.Menu;

/// <summary>Redeems a gift code, and hands what it holds to the reward pop-up.</summary>
public sealed partial class GiftCodePanelController(Action? onRedeemed = null) : UIView
{
    protected override UIType Kind => UIType.GiftCodePanel;

    public void OnClickRewardBtn()
    {
        if (!rewardBtn.Interactable)
            return;

        // A second request would be refused as a used code, over the gift of the first.
        rewardBtn.Interactable = false;
        GiftCodes.Redeem(code.Text.Trim(), OnRedeemSuccess, refusal => GetGiftMessage(Texts.Get(TextOf(refusal))));
    }

    /// <summary>The code is spent by now, so the gift is handed over even if this panel has gone.</summary>
    public void OnRedeemSuccess(string response)
    {
        if (!Hand(response))
        {
            GetGiftMessage(Texts.Get("gift_server_error"));
            return;
        }

        onRedeemed?.Invoke();
        Close();
    }

    /// <summary>Grants a gift as the backend wrote it, through the reward pop-up, which saves; false if it can't be read.</summary>
    public static bool Hand(string response)
    {
        if (Parse(response) is not { } gift)
            return false;

        var (ids, amounts) = (new List<int>(), new List<int>());
        foreach (var (key, amount) in gift)
        {
            if (!int.TryParse(key, CultureInfo.InvariantCulture, out var id))
                continue;
            ids.Add(id);
            amounts.Add(amount);
        }

        RewardPanelController.instance.Init(
            gift.GetValueOrDefault("gold"), gift.GetValueOrDefault("gem"), gift.GetValueOrDefault("energy"), [.. ids], [.. amounts]);
        return true;
    }

    public void GetGiftMessage(string message)
    {
        if (!IsOpen)
            return;

        Sfx.Play("ui/error");
        failureText.Text = message;
        ShowGroup(hasFailed: true);
    }

    public void OnClickRetryBtn()
    {
        ShowGroup(hasFailed: false);
        code.Focus();
    }

    public override void OnHide() => Close();

    protected override void Start()
    {
        code.Submitted += _ => OnClickRewardBtn();
        code.Focus();
    }

    /// <summary>The backend's and the client's reasons are English; the player reads why in their own language.</summary>
    private static string TextOf(GiftRefusal refusal) => refusal switch
    {
        GiftRefusal.UnknownCode => "gift_unknown_code",
        GiftRefusal.UsedCode => "gift_used_code",
        GiftRefusal.RunOutCode => "gift_run_out_code",
        GiftRefusal.Wait => "gift_wait",
        GiftRefusal.NoNetwork => "gift_no_network",
        _ => "gift_server_error",
    };

    private static Dictionary<string, int>? Parse(string response)
    {
        try
        {
            return Json.Parse<Dictionary<string, int>>(response);
        }
        catch (JsonException error)
        {
            Log.Warning("The gift cannot be read.", error);
            return null;
        }
    }

    private void ShowGroup(bool hasFailed)
    {
        entry.Active = rewardBtn.Node.Active = rewardBtn.Interactable = !hasFailed;
        failure.Active = retryBtn.Active = hasFailed;
    }
}
