using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>Shows the special customers' shop in five taps, and gives the first of them away.</summary>
public sealed class CustomerTutorialController(CustomerShopController shop) : Component
{
    private const float ReadingTime = 3;
    private const float GreetingTime = 2;
    private const float ClosingTime = 0.25f;

    private Node freeButton = null!;

    public void OnClickTut1()
    {
        shop.OpenShopPanel();
        freeButton = shop.OnTutorial().Button;
        shop.OnClickInfo(true);
        After(ReadingTime, () => Point(shop.InfoButton, "customers_tut_info", OnClickTut2));
    }

    public void OnClickTut2()
    {
        shop.OnClickInfo(false);
        Point(freeButton, "customers_tut_free", OnClickTut3);
    }

    public void OnClickTut3()
    {
        shop.OnTutorial1();
        Run(Greeting());
    }

    /// <summary>Once the welcome asks for its tap, so that the chef's words are placed clear of that line from the start.</summary>
    private Routine Greeting()
    {
        yield return Wait.Seconds(GreetingTime);
        yield return Wait.Until(() => World.Find<UnlockCusomterPanelController>()?.AsksToContinue != false);
        Point(Node.Add(Kit.Spacer(480, 620)), "customers_tut_welcome", OnClickTut4);
    }

    public void OnClickTut4()
    {
        World.Find<UnlockCusomterPanelController>()?.OnClick();
        After(ClosingTime, () => Point(shop.OwnedTab, "customers_tut_owned", OnClickTut5));
    }

    public void OnClickTut5()
    {
        shop.OnClickMyCustomerTab();
        Node.Destroy();
    }

    // It swallows taps between its hints too, or the shop could be closed under it.
    protected override void OnAttach() => Node.With(new Canvas(Layers.Tutorial - 1)).With(new PointerTarget());

    protected override void Start()
    {
        this.HoldBack();
        shop.UpdateButton();
        Point(shop.Button, "menu_hint_customers", OnClickTut1);
    }

    private void Point(Node target, string textKey, Action onTap) =>
        Node.Add(new MenuHint(target, Kit.Text(textKey), onTap) { IsBrief = shop.IsOpen }.Node);
}
