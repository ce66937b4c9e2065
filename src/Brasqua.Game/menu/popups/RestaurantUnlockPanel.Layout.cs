/*
 * Builds every part that the panel's looks may need, in one dialog. Nothing here decides what is
 * visible: Show switches the kept nodes on and off afterwards, so Build has to run before it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class RestaurantUnlockPanel
{
    private readonly Node downloadIcon = Icon("menu/hub/download", 140);
    private readonly Node padlock = Icon("lock", 120);
    private readonly Meter progress = ProgressBar(560, 56, Tone.Blue);
    private Node FlagGO = null!;
    private Node FindBtnGO = null!;
    private Node DowloadBtnGO = null!;

    protected override Node Build()
    {
        var data = DataController.instance;
        var table = data.GetRestaurantById(chapter);
        // A restaurant without a table row counts as needing 0 keys, and gets no key message.
        var (keys, needed) = (data.GetTotalKeyGranted(), table?.keyRequired ?? 0);
        var picture = Icon(Zones.Building(chapter) ?? Icons.Named("mascot/portrait")).Sized(440, 380);
        progress.Caption.Bind(Text("res_downloading"));
        // The cast keeps the fraction: 50 keys of 200 fill 0.25 of the meter, where whole-number
        // division would give 0.
        FlagGO = Well(
            table is null ? null : Paragraph(Text("res_unlock_message", keys, needed), 600),
            Row(6, Icon("key", 72), new Meter(480, 44, Tone.Gold) { Value = (float)keys / needed }));
        FindBtnGO = TextButton("find", Text("res_find_keys"), OnClickFind).Sized(360, KitButton.Height);
        DowloadBtnGO = TextButton("download", Text("res_download"), OnClickDownLoad, Tone.Blue).Sized(360, KitButton.Height);

        // Padlock and download icon share a corner, which works because Show puts them in
        // different looks.
        return Dialog(table is null ? Text("res_comming_soon") : () => data.GetRestaurantName(chapter), OnHide,
                Stack(Rays(520), picture,
                    padlock.Anchored(Anchors.BottomRight, -10, 60),
                    downloadIcon.Anchored(Anchors.BottomRight, -10, 60)),
                FlagGO,
                progress)
            .Footer(FindBtnGO, DowloadBtnGO);
    }
}
