/*
 * Lays out the reward pop-up and turns a Reward into at most three cards. CardsOf chooses what is
 * shown, CardOf draws one card, and ShowCards puts the result in place of the previous cards. This
 * affects the display only: nothing here grants anything.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class RewardPanelController
{
    private const int MostCards = 3;
    private const float CardSize = 300;

    private readonly Node cards = Stack().Sized(1100, 440);
    private VideoOffer videoRewardBtn = null!;

    protected override Node Build() => Overlay(null,
        Stack(Rays(1150).At(0, -100), Column(10, Ribbon(Text("reward_title"), Tone.Gold), cards), Sparkles(1100, 520)),
        Row(36,
            TextButton("claim", Text("kit_claim"), OnClickClaim).Sized(360, KitButton.Height),
            videoRewardBtn = new(OnEarnReward, Text("reward_double"), 360)),
        StarBurst(520));

    private static Node AvatarPicture(int avatar, float size) =>
        new AvatarImage(APIController.instance.GetAvatar($"{avatar}")).Sized(size, size);

    /// <summary>Three at most: what doesn't fit is folded into one gift, or granted unseen.</summary>
    private static List<Node> CardsOf(Reward reward)
    {
        int[] singles = [reward.avatar, reward.frameID, reward.goldAmount, reward.rubyAmount, reward.unlimitedEnergyTime];
        // Counts all that is granted, even what gets no card below, such as gold beside an avatar
        // or a frame.
        var count = singles.Count(value => value > 0) + reward.itemIds.Length;
        List<Node> shown = [];
        if (reward is { goldAmount: > 0, avatar: <= 0, frameID: <= 0 })
            shown.Add(RewardCard(ItemIds.Gold, reward.goldAmount, CardSize));
        if (reward.rubyAmount > 0)
            shown.Add(RewardCard(ItemIds.Ruby, reward.rubyAmount, CardSize));
        // Energy gives way to an avatar when space is short: an avatar, rubies and energy count 3,
        // so only the rubies and the avatar get cards.
        if (reward.unlimitedEnergyTime > 0 && !(reward.avatar > 0 && count >= MostCards))
            shown.Add(CardOf(Icons.OfItem(ItemIds.Energy), reward.unlimitedEnergyTime, timed: true, Tone.Green));
        if (reward.avatar > 0)
            shown.Add(CardOf(APIController.instance.GetAvatar($"{reward.avatar}") as Sprite, 1, tone: Tone.Teal));
        if (reward.frameID > 0)
            shown.Add(CardOf(APIController.instance.GetFrame($"{reward.frameID}"), 1, tone: Tone.Teal));
        // With three cards up already, the items are left out of the display.
        if (reward.itemIds.Length == 0 || shown.Count >= MostCards)
            return shown;
        // Gold, rubies and two items count 4, so the items become one gift card with the sum of
        // their amounts, the third card. Gold and two items count 3, and each item keeps its own
        // card.
        return count > MostCards
            ? [.. shown, CardOf(null, reward.itemAmounts.Sum(), reward.isAddTimeItem)]
            : [.. shown, .. reward.Items.Select(item => CardOf(Icons.OfItem(item.Id), item.Amount, reward.isAddTimeItem))];
    }

    /// <summary>
    /// A missing picture becomes the gift icon, which the folded card relies on by passing null.
    /// </summary>
    private static Node CardOf(Sprite? picture, int amount, bool timed = false, Tone tone = Tone.Blue) =>
        new RewardTile(CardSize)
            .Show(picture ?? Icons.Named("gift"), timed ? Texts.Format("reward_minutes", amount) : Texts.Number(amount), tone);

    private void ShowCards(Reward reward)
    {
        // Walks over a copy of the list, so that removing cards can't disturb the loop.
        foreach (var old in cards.Children.ToList())
            old.Hidden().Destroy();
        cards.Add(Row(44, CardsOf(reward)).Staggered(0.14f));
    }
}
