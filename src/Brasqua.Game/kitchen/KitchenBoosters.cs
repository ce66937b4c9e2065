using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Kitchen;

/// <summary>The boosters that change how a kitchen works. They can be taken in mid-level, so nobody keeps the answer.</summary>
internal static class KitchenBoosters
{
    public static bool InstantCook => LevelDataController.instance.CheckItemActive(ItemIds.InstantCook);

    public static bool AntiOverCook => LevelDataController.instance.CheckItemActive(ItemIds.AntiOverCook);

    public static bool AutoServe => LevelDataController.instance.CheckItemActive(ItemIds.AutoServe);
}
