/*
 * Turns a claimed reward into pictures that fly from the cards to the menu. FlyProps hands gold
 * and rubies to the main menu's own effects and sends items, avatar and frame through Fly, which
 * picks a living landing place and leaves the motion to Flight.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

// What flies from the pop-up to the top bar. All of it is show: nothing is granted on landing.
public sealed partial class RewardPanelController
{
    private const float LegSeconds = 0.5f;
    private const int MostPropsOfAnItem = 20;

    /// <summary>Where items land, and whatever has no place of its own.</summary>
    public Node? shopIcon;

    public Node? iceCreamIcon;

    private void FlyProps(Reward reward)
    {
        var menu = MainMenuController.instance;
        if (reward.goldAmount > 0)
            menu?.IncreaseCoin(cards.WorldPosition, reward.goldAmount);
        menu?.IncreaseGem(cards.WorldPosition, reward.rubyAmount);
        foreach (var (id, amount) in reward.Items)
        {
            // A timed booster's amount is in minutes, so it flies as one picture. Otherwise 7
            // items give 7 pictures and 35 give 20.
            var props = reward.isAddTimeItem ? 1 : Math.Min(amount, MostPropsOfAnItem);
            var target = id == ItemIds.IceCream ? iceCreamIcon : null;
            // Each further picture gets a longer leg, so they land one after another.
            for (var k = 0; k < props; k++)
                Fly(Kit.ItemIcon(id, 110), target, LegSeconds + Flight.Stagger * k);
        }

        var profile = menu?.Profile;
        if (reward.avatar > 0)
            Fly(AvatarPicture(reward.avatar, 120), profile?.profilePic.Node, LegSeconds, () => profile?.OnUnlockAvatar(true));
        // An id for which no frame is found flies nothing.
        if (reward.frameID > 0 && APIController.instance.GetFrame($"{reward.frameID}") is { } frame)
        {
            var prop = new AvatarPropController();
            prop._Init(frame);
            Fly(prop, profile?.profilePic.Node, LegSeconds);
        }
    }

    private void Fly(Node look, Node? target, float legSeconds, Action? onLanded = null)
    {
        // Falls back from the wanted target to the shop icon, then to the menu's shop button, and
        // last to the cards themselves, so there is a place to land even without a menu.
        var landing = target.IsAlive() ? target
            : shopIcon.IsAlive() ? shopIcon
            : MainMenuController.instance?.ShopBtn ?? cards;
        Flight.Scatter(look, cards.WorldPosition, landing.WorldPosition, legSeconds, legSeconds, onLanded);
    }
}
