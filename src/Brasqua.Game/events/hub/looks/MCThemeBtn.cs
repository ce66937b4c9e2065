using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>Master Chef's two faces. Their point icons are the medals, wherever those show.</summary>
public static class MCThemeBtn
{
    private static readonly EventLook MCBtn = new("chef", Tone.Purple, "chef", "events/emblems/medal_chef");
    private static readonly EventLook shippingPizzaBtn = new("pizza", Tone.Teal, "pizza", "events/emblems/medal_pizza");

    public static EventLook Current =>
        DataController.instance.MCEventID == MasterChefThemes.MasterChef ? MCBtn : shippingPizzaBtn;
}
