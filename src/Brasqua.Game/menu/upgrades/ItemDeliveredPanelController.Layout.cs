/*
 * Builds the delivery dialog: a masked street scene and, in the footer, the open button. The
 * button starts hidden, OnCreate reveals it when the arrival is over, and Unpack hides it again as
 * the parcel opens.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class ItemDeliveredPanelController
{
    private readonly Rig sgDelivery = new("restaurant/delivery") { RealTime = true };
    /// <summary>
    /// Marks where Unpack puts the star burst and where the item starts its flight.
    /// </summary>
    private readonly Node parcelMouth = new Node("mouth").At(0, 90);
    private Node goBtnOpen = null!;
    private KitButton openButton = null!;

    protected override Node Build()
    {
        var street = Spacer(1240, 560).Set(node => node.Masks = true).With(sgDelivery, parcelMouth);
        openButton = TextButton("open", Text("delivery_open"), OnClickOpen).Sized(400, 132).Moving(Motion.Pulse);
        goBtnOpen = openButton.Node.Hidden();
        // The truck's dialog passes its close handler where this one passes null: the way on is to
        // open the parcel.
        return Dialog(Text("delivery_title"), null, Stack(street, RestaurantArt.Frame()))
            .Toned(Tone.Teal)
            .Footer(goBtnOpen);
    }
}
