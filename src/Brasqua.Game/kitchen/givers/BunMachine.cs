/*
 * Gives buns in two ways that share the plates. A tap goes through `OnSelect` and stores a bun at
 * once, while `KeepGiving`, started for low food numbers, flies one to the first plate with room
 * and stores it on landing. `Answers` gates the tap and its preview.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>Gives a bun on a tap. The first restaurants' buns also come by themselves.</summary>
[Desc("Puts its food on an empty plate on a tap, and by itself if `foodId` is below 3000")]
public sealed class BunMachine : Giver
{
    private const int FirstManualFood = 3000;
    private const float FlightSeconds = 0.4f;
    private const float RestSeconds = 0.15f;

    private static readonly float[] LandingScales = [1.1f, 0.9f, 0.75f];

    private bool Answers => isPlaying && isIngredientUnlocked;

    public override TapPreview PreviewTap() => Answers ? plates.PreviewStore(foodId) : TapPreview.Nothing;

    public override void OnSelect(Finger finger)
    {
        if (!Answers)
            return;

        AnswerTap();
        ServeFood();
    }

    protected override void Start()
    {
        base.Start();
        // 2999 starts the loop, 3000 does not.
        if (foodId < FirstManualFood)
            Run(KeepGiving());
    }

    private Routine KeepGiving()
    {
        while (true)
        {
            if (plates.FirstWithRoom() is { } plate)
            {
                Send(plate);
                yield return Wait.Seconds(FlightSeconds);
                // Stored only after the flight, so the plate looks empty until the bun lands; with
                // the rest, a round takes 0.55 s.
                plate.StoreCookedFood(foodId);
            }

            yield return Wait.Seconds(RestSeconds);
        }
    }

    private void Send(Plate plate)
    {
        if (Answers)
        {
            Pulse();
            if (UIController.instance.CanBack)
                Sfx.Play(KitchenSounds.Take);
        }

        var index = Array.IndexOf(plates, plate);
        // The second plate (index 1) gets 0.9; from index 3 on the scale is 1.
        var scale = index < LandingScales.Length ? LandingScales[index] : 1;
        Fly(plate, FlightSeconds).Tween().Scale(scale, FlightSeconds, Ease.QuintOut);
    }
}
