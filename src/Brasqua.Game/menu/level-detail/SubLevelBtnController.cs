/*
 * Draws one stage marker from a picture, a single star above it and a key at its lower right;
 * LevelCard calls Init on each marker whenever it shows a level.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>A cupcake for one of a level's three stages.</summary>
public sealed class SubLevelBtnController : Component
{
    private readonly Image level = new();
    private readonly StarRow star = Stars(0, 46, total: 1);
    private readonly Node key = Icon("key", 60).Node;

    public SubLevelBtnController() => Node.With(level.At(0, -10), star.At(0, 44), key.At(44, -30));

    public void Init(bool isActive, bool isKey)
    {
        level.Sprite = Art.Sprite(RestaurantArt.Named(isActive ? "stage_on" : "stage_off"));
        (star.Lit, key.Active) = (isActive ? 1 : 0, isKey);
    }
}
