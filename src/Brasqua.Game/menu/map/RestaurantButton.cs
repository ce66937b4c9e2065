using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>A restaurant on the map: its building, open or shuttered, over a plate with its name and keys.</summary>
public sealed partial class RestaurantButton : Button
{
    private const float EffectSeconds = 3;

    public int resIndex { get; }

    private static DataController Data => DataController.instance;

    /// <summary>The player has its keys, and has opened the key box before it.</summary>
    public static bool IsOpen(int restaurant) => Data.KeyBoxChapter >= restaurant && Data.IsRestaurantUnlocked(restaurant);

    public void OnClick() => MainMenuController.instance?.OnSelectRestaurant(resIndex);

    public void Refresh()
    {
        var isOpen = IsOpen(resIndex);
        building.Sprite = Zones.Building(resIndex, isOpen);
        padlock.Active = !isOpen;
        keyPlate.Active = isOpen;
        pointer.Active = isOpen && resIndex == Data.KeyBoxChapter;
        keys.Text = $"{Data.GetRestaurantKeyGranted(resIndex)}/{Data.GetTotalLevelsPerRestaurant(resIndex)}";
        ShowPlate(isOpen);
        if (isOpen)
            animator.Play("idle");
    }

    /// <summary>Takes the shutters down ahead of the opening.</summary>
    public void LightUp() => building.Sprite = Zones.Building(resIndex);

    public void Celebrate()
    {
        Node.Insert(0, Kit.Rays(720)).Destroy(EffectSeconds);
        Node.Add(new Node("unlock effect").With(Kit.Puff(200), Kit.StarBurst(380), Kit.Sparkles(380, 340)))
            .Destroy(EffectSeconds);
        Node.Moving(Motion.Bump);
    }
}
