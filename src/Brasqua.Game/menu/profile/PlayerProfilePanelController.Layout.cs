/*
 * Builds the profile dialog: a large preview with the level and name field on one side, two tabs
 * of choices on the other. Build creates the buttons first and puts their nodes into two grids,
 * and ShowChoice later walks the same two lists to mark the chosen one. The account picture is no
 * ProfileAvatarButtonController, so its tick is kept apart in goFBSelected.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class PlayerProfilePanelController
{
    private const int LongestName = 16;
    private const float ButtonSize = 176;

    /// <summary>A plain frame leaves the room for ornaments empty.</summary>
    private const float Overlap = 18;

    /// <summary>Leaderboard rows travel as fields between these.</summary>
    private const char FieldSeparator = '|';

    private readonly AvatarView avatar = new(430);
    private readonly Node goFBSelected = ProfileAvatarButtonController.SelectionMark();
    private List<ProfileAvatarButtonController> profileAvatarButtons = [];
    private List<ProfileAvatarButtonController> frameList = [];
    private TextInput ipfName = null!;
    private Node panelAva = null!;
    private Node panelFrame = null!;

    protected override Node Build()
    {
        var catalogue = AvatarCatalogue.Shipped;
        // Ids 0 to FreeAvatars - 1 come first, then the special ones by their catalogue keys,
        // which must be whole numbers or int.Parse throws.
        profileAvatarButtons =
            [.. Enumerable.Range(0, DataController.FreeAvatars).Concat(catalogue.Special.Keys.Select(int.Parse)).Select(AvatarButton)];
        // The plain frame is no row of the catalogue; put in front, it lets the player take a
        // frame off again.
        frameList = [.. catalogue.Frames.Keys.Select(int.Parse).Prepend(AvatarView.PlainFrame).Select(FrameButton)];
        panelAva = Grid(5, -Overlap, profileAvatarButtons.Select(button => button.Node).Prepend(AccountButton()));
        // Hidden to match the avatars tab, until OnSelectTab swaps the two grids.
        panelFrame = Grid(2, 10, frameList.Select(button => button.Node)).Hidden();

        // The name is a field of a leaderboard row, so a typed separator would split it in two.
        ipfName = TextField(
            "name", Text("profile_name_hint"), 480, LongestName, letter => letter != FieldSeparator, kept: Data.PlayerName);
        var player = Column(14,
            Showcase(avatar, 560),
            Label(Theme.Heading, Text("profile_level", Data.Level)).Sized(480, 64),
            ipfName.Holding(Icon("pencil", 68).Anchored(Anchors.TopRight, -8, -6)));
        // The spacer reserves five columns by four rows: 5 * 176 - 4 * 18 = 808 wide and 4 * 176 -
        // 3 * 18 = 650 high.
        var choices = Column(8,
            Tabs(340, OnSelectTab, new Tab("avatars tab", Text("profile_avatars")), new Tab("frames tab", Text("profile_frames"))),
            Well(Stack(Spacer(5 * ButtonSize - 4 * Overlap, 4 * ButtonSize - 3 * Overlap), panelAva, panelFrame)));
        return Dialog(Text("profile_title"), OnClickClose, Row(40, player, choices)).Toned(Tone.Teal);
    }

    private ProfileAvatarButtonController AvatarButton(int id) =>
        new(id, isFrame: false, ButtonSize, OnClickAvatarBtn) { View = { Avatar = Api.GetAvatar($"{id}") } };

    private ProfileAvatarButtonController FrameButton(int id) => new(id, isFrame: true, 300, OnClickFrameBtn);

    private Node AccountButton()
    {
        // Picked once, while the dialog is built: a picture that loads later does not replace the
        // settings icon in this dialog.
        var picture = Account.IsSignedIn && Api.IsLoadedFBAvatar() ? Api.FBAvatar : Art.Sprite("menu/settings/account");
        return Tappable("account picture", OnClickFacebookBtn,
            Stack(new AvatarView(ButtonSize) { Avatar = picture }).With(goFBSelected));
    }
}
