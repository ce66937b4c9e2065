/*
 * Hangs steam, smoke and shine on a machine's figure as named particle nodes. Machine.Dress calls
 * AddTo when the style has a stock rig and the settings name no rig of their own.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>What rises from a machine. Its clips decide which of them shows.</summary>
internal static class Fumes
{
    private static readonly ParticleStyle Steam = new("kitchens/shared/steam")
    {
        Count = 4,
        Life = 1.3f,
        Area = new(70, 6),
        Spread = 16,
        Speed = (50, 70),
        Growth = (0.6f, 1.15f),
        Fade = (0.25f, 0.6f),
    };

    private static readonly ParticleStyle Smoke = new("kitchens/shared/smoke")
    {
        Count = 6,
        Life = 1.5f,
        Area = new(60, 6),
        Spread = 34,
        Speed = (60, 90),
        Spin = 40,
        Growth = (0.45f, 1.25f),
        Fade = (0.15f, 0.65f),
    };

    private static readonly ParticleStyle Shine = new("kitchens/shared/sparkle")
    {
        Count = 2,
        Life = 1.1f,
        Area = new(110, 50),
        Speed = (4, 10),
        Size = (0.5f, 0.8f),
        Fade = (0.4f, 0.5f),
    };

    /// <summary>From the food up to where its steam begins, in picture pixels.</summary>
    private static readonly Vector2 Rise = new(0, -45);

    public static void AddTo(StationLook look, MachineSettings settings)
    {
        // Rise applies only when no steam position is set. Food at (10, 20) gives (10, -25),
        // higher up since y points down here, and ToWorld then flips y.
        var source = StationLook.ToWorld(settings.Steam ?? settings.FoodAt + Rise);
        // A cold machine gets no steam but keeps its smoke. The food's position is already in
        // world units, so it is not converted again.
        look.Figure.With(
            settings.Cold ? null : new Particles(Steam).Node.Named("steam").At(source),
            new Particles(Smoke).Node.Named("smoke").At(source),
            new Particles(Shine).Node.Named("shine").At(look.Food.Position).Scaled(settings.FoodScale));
    }
}
