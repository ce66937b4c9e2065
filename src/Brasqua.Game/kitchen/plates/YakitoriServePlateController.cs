/*
 * Serves skewers straight to customers from the inherited Portions, by tap or through the
 * auto-serve booster.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>Holds up to three skewers side by side. A tap serves the first.</summary>
[Desc("`foodId`, `idMachine`, five `slots`: a skewer for each level of `idMachine`, kept centred")]
public sealed class YakitoriServePlateController() : SlottedPlate(anchorCount: 5)
{
    protected override bool IsAvailable => Upgrades.IsIngredientUnlocked(Settings.FoodId);

    public override TapPreview PreviewTap() =>
        Array.Find(Portions, static skewer => skewer != null)?.PreviewTap() ?? TapPreview.Nothing;

    public override void ServeFood()
    {
        for (var i = 0; i < Portions.Length; i++)
        {
            // A skewer whose click fails is passed over and the next is tried; at most one leaves
            // per call.
            if (Portions[i]?.OnClick() != true)
                continue;

            Portions[i] = null;
            Sfx.Play(KitchenSounds.Serve);
            return;
        }
    }

    /// <summary>
    /// One skewer takes anchor 2, two take 1 and 3, three take 0, 2 and 4. Four would give -1.
    /// </summary>
    protected override int AnchorOf(int slot, int slots) => 2 * slot + 3 - slots;

    /// <summary>
    /// Replaces the inherited check, which looks at activeFood, whereas skewers are stored in
    /// Portions.
    /// </summary>
    protected override void Update()
    {
        if (!KitchenBoosters.AutoServe || !Orders.IsWanted(HeldFoodId))
            return;

        ServeFood();
        ShowAutoServe();
    }
}
