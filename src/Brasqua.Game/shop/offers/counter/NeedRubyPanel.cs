using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

/// <summary>Says how many rubies are missing, and leads to where they are sold. It is not on the panel stack.</summary>
[StaysOnBack("Leads to where rubies are sold, or closes by its cross.")]
public sealed class NeedRubyPanel : UIView
{
    private const float ClosingTime = 0.25f;

    private readonly Label rubyAmount = Label(Theme.Shout with { Color = Color.White });

    /// <summary>The active scene's pop-up, made when it is first asked for.</summary>
    public static NeedRubyPanel instance =>
        World.Find<NeedRubyPanel>() ?? World.Spawn(new NeedRubyPanel().Node).Get<NeedRubyPanel>();

    public void Init(int upgradeRuby)
    {
        rubyAmount.Text = $"{upgradeRuby}";
        Open();
    }

    public void OnClickBuy()
    {
        OnClickClose();
        ShopController.instance.OpenShopPanel(ShopController.RubyTab);
    }

    public void OnClickClose() => Hide(seconds: ClosingTime);

    protected override Node Build() => Dialog(Text("need_ruby_title"), OnClickClose,
            Showcase(Icon("ruby_large", 260)),
            Well(Label(Theme.Heading, Text("need_ruby_missing")), Row(14, Icon("ruby", 110), rubyAmount)).Sized(620, 0))
        .Toned(Tone.Purple)
        .Footer(TextButton("get rubies", Text("need_ruby_buy"), OnClickBuy, icon: "shop").Sized(420, KitButton.Height).Node);
}
