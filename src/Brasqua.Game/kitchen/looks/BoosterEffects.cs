/*
 * Plays a short effect and a sound at a given position when a booster acts; Machine.FillIngredent
 * calls InstantCook for this. Both public methods go through Show, which builds a new node for
 * each call, so effects can overlap.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>Shows where a booster has just done the player's work.</summary>
internal sealed class BoosterEffects : Component
{
    private const float Lifetime = 2;

    private static readonly ParticleStyle Burst = new("kitchens/shared/sparkle")
    {
        Count = 10,
        Burst = true,
        Life = 0.7f,
        Speed = (220, 380),
        Drag = 4,
        Spin = 120,
    };

    public void InstantCook(Vector2 position) => Show("bolt", KitchenSounds.InstantCook, position);

    public void AutoServe(Vector2 position) => Show("bell", KitchenSounds.AutoServe, position);

    protected override void OnAttach() => Node.Order = KitchenOrder.Effects;

    private void Show(string badge, Sound sound, Vector2 position)
    {
        // The badge picks the sprite, but its node has the same name for both boosters, which
        // share one clip.
        var effect = new Node(badge).At(position).With(
            new Particles(Burst),
            new Image($"kitchens/shared/{badge}").Node.Named("badge"));
        effect.Add(new Animator("stations/booster") { RealTime = false }).Play("show");
        // The effect removes itself; its lifetime of 2 outlasts the particles' 0.7.
        Node.Add(effect).Destroy(Lifetime);
        Sfx.Play(sound);
    }
}
