/*
 * Builds the settings dialog: switches and account rows on the left, a grid of doors on the right,
 * and the tester tools and version line below. Build only makes the nodes and keeps those that
 * change; Init then fills them and decides which are seen, so a node here may be shown or hidden
 * later.
 */
using Brasqua.Game.Platform;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class SettingPanelController
{
    private const float LeftWidth = 620;

    /// <summary>
    /// The handlers are static because a field initialiser cannot reach instance methods. Both
    /// sliders exist before Build, which needs their Width.
    /// </summary>
    private readonly SliderController music = new("music", OnMusicSlideValueChanged);
    private readonly SliderController sfx = new("sound", OnSfxSlideValueChanged);
    private readonly TesterTools testerTools = new();
    private readonly Node newVersionBadge = AlertDot();
    private readonly Label playerClass = Label(Theme.Small with { Wrap = false });

    /// <summary>
    /// The names beside the two switches are lettered at one size, the largest at which both fit. Their style is a
    /// little under a heading's, so that a language's longer word beside its wider switch ("Musique") still shares it.
    /// </summary>
    private readonly SharedTextSize switchNames = new();
    private static readonly TextStyle SwitchName = Theme.Heading with { Size = 40, Align = TextAlign.Left };
    /// <summary>
    /// The two account rows stand in one well, and ShowAccount leaves one of them active.
    /// </summary>
    private Node signIn = null!;
    private Node signedIn = null!;
    private Node giftCodeBtn = null!;

    protected override Node Build()
    {
        signIn = AccountRow("settings_guest", TextButton("sign in", Text("account_sign_in"), OnLoginClick));
        signedIn = AccountRow("settings_signed_in", TextButton("sign out", Text("account_sign_out"), OnClickLogOut, Tone.Red));
        // The rate door needs a lambda, since a method with an optional parameter does not convert
        // to Action.
        var doors = Grid(3, 14,
            Door("language", "language", Tone.Blue, OnClickLanguageBtn),
            Door("rate", "star", Tone.Purple, () => OnClickRateUs()),
            Door("contact", "mail", Tone.Teal, OnClickContactUs),
            giftCodeBtn = Door("gift code", "gift", Tone.Gold, OnClickGiftCode),
            Door("privacy", "menu/settings/shield", Tone.Green, OnClickPrivacyPolicy),
            Door("updates", "menu/hub/download", Tone.Red, OnClickNewVersion).With(newVersionBadge));

        return Dialog(Text("settings_title"), OnClickClose,
                Row(30,
                    Column(18,
                        Well(SwitchRow("music", Tone.Purple, music), SwitchRow("sound", Tone.Gold, sfx)),
                        Well(signIn, signedIn)),
                    doors),
                testerTools,
                Row(60, new EnableVersionApp(playerClass.Style), playerClass),
                Label(Theme.Small with { Wrap = false }, Text("settings_notices", ShippedNotices.Where)))
            .Toned(Tone.Blue);
    }

    /// <summary>
    /// The name gets what the row has left: 132 is the disc of 100 and two gaps of 16. A slider of
    /// 280 leaves it 620 - 132 - 280 = 208, and a wider slider leaves less, hence the shared text
    /// size.
    /// </summary>
    private Node SwitchRow(string name, Tone tone, SliderController slider) => Row(16,
        new Image(Theme.Sprite("round", tone)).Sized(100, 100).Holding(Icon(name, 66).At(0, 5)),
        Sharing(switchNames, Label(SwitchName, Text($"settings_{name}")))
            .Sized(LeftWidth - 132 - slider.Width, 64),
        slider);

    /// <summary>
    /// Here 220 is the icon's 200 and the gap of 20, which leaves 400 for the text and the button.
    /// </summary>
    private static Node AccountRow(string textKey, KitButton button) => Row(20,
        Icon("title/loading/cloud_save", 200),
        Column(10, Label(Theme.Body, Text(textKey)).Sized(LeftWidth - 220, 104), button.Sized(380, 108)));

    /// <summary>
    /// The name also makes the text key, with spaces turned to underscores: "gift code" reads
    /// settings_gift_code.
    /// </summary>
    private static Node Door(string name, string icon, Tone tone, Action onClick) => Tappable(name, onClick, Tile(tone,
        Icon(icon, 140),
        Label(Theme.Outlined(34, Color.White).On(tone) with { Wrap = true }, Text($"settings_{name.Replace(' ', '_')}"))
            .Sized(200, 76)));

    /// <summary>
    /// Returns the label it was given, so that the call can stand inside the layout expression.
    /// </summary>
    private static Label Sharing(SharedTextSize size, Label label)
    {
        label.SharedSize = size;
        return label;
    }
}
