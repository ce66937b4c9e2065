
namespace Brasqua.Game.Kitchen;

/// <summary>What a tap on a station would do.</summary>
/// <param name="Effect">The kind of thing that would happen.</param>
/// <param name="FoodId">The food that it would happen to.</param>
/// <param name="Target">The station that would get the food.</param>
/// <param name="MergedId">For <see cref="TapEffect.Add"/>, the dish that would come of it.</param>
public readonly record struct TapPreview(TapEffect Effect, int FoodId, Station? Target = null, int MergedId = 0)
{
    public static TapPreview Nothing => default;

    public bool IsNothing => Effect == TapEffect.Nothing;

    /// <summary>Serving the dish if somebody waits for it, else nothing.</summary>
    public static TapPreview Serving(int foodId) => Orders.IsWanted(foodId) ? new(TapEffect.Serve, foodId) : Nothing;

    /// <summary>The effect on a target, or nothing if there is none.</summary>
    public static TapPreview On(Station? target, TapEffect effect, int foodId) =>
        target is null ? Nothing : new(effect, foodId, target);
}
