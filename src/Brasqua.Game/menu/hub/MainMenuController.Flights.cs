/*
 * Sends icons flying across the menu to a counter or a button. The public Increase methods start
 * routines that launch one prop after another: FlyTo also feeds a HUD counter as its props land,
 * while Fly is only for show. Each prop goes through Launch, which scatters it, sends it along a
 * curve and destroys it on arrival.
 */
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

// Flights only move the display. Start one, then grant the value. All positions are world positions.
public sealed partial class MainMenuController
{
    public const string LBPointProp = LevelIcons.ChampionshipPoint;
    public const string WCPointProp = LevelIcons.CuisinePoint;
    public const string THPointProp = "menu/restaurant/treasure_map";
    public const string pfBPProp = "candy";
    public const string LBSSEventPointProp = "level/medal";

    private const int CoinProps = 5;
    private const int MostRubyProps = 10;
    private const int ExperienceProps = 4;
    private const float LaunchGap = 0.06f;
    private const float Scatter = 1.5f;
    private const float ScatterSeconds = 0.75f;
    private const float FlightSpeed = 2.5f;

    /// <summary>
    /// Drawn anew on each read, so two flights may differ in size.
    /// </summary>
    private static int Handful => Rng.Range(5, 10);

    /// <summary>
    /// Keeps the gold and ruby counters at what they show until <see cref="ReleaseWallet"/>, so that a grant made
    /// meanwhile arrives with the props that fly to them.
    /// </summary>
    public void HoldWallet()
    {
        Hud.GoldCounter.BeginFlight();
        Hud.RubyCounter.BeginFlight();
    }

    /// <summary>
    /// Has to follow each HoldWallet, even when nothing was granted in between.
    /// </summary>
    public void ReleaseWallet()
    {
        Hud.GoldCounter.Release();
        Hud.RubyCounter.Release();
    }

    public void IncreaseCoin(Vector2 spawnPos, int totalGold) =>
        Run(FlyTo(Hud.GoldCounter, "gold", spawnPos, totalGold, CoinProps, [Wait.Seconds(LaunchGap)]));

    /// <summary>
    /// One prop for each ruby up to ten: 4 rubies fly as 4 props, 50 as 10 that carry 5 each. A
    /// total of 0 launches nothing.
    /// </summary>
    public void IncreaseGem(Vector2 spawnPos, int totalGem) => Run(FlyTo(
        Hud.RubyCounter, "ruby", spawnPos, totalGem, Math.Min(totalGem, MostRubyProps),
        [Wait.Seconds(LaunchGap), Wait.Frame]));

    public void IncreaseExp(Vector2 spawnPos, int totalXp)
    {
        // Notes the level as it stands before the caller grants the experience. Granting first
        // would put the new level here.
        currentLevel = Data.Level;
        Run(FlyTo(Hud.ExperienceCounter, "experience", spawnPos, totalXp, ExperienceProps, [Wait.Frame]));
    }

    /// <param name="prop">An icon's id, or any "sheet/id".</param>
    public void IncreaseProp(string prop, Vector2 spawnPos, Vector2 endPos) => Run(Fly(prop, spawnPos, endPos, Handful));

    /// <summary>One prop for one point, a handful for more.</summary>
    public void IncreaseEventPoint(string prop, Vector2 spawnPos, Vector2 endPos, int amount) =>
        Run(Fly(prop, spawnPos, endPos, amount > 1 ? Handful : amount));

    private Routine FlyTo(HudCounter counter, string prop, Vector2 from, int total, int props, Wait[] gap)
    {
        // Leaves before BeginFlight, so an empty flight doesn't hold the counter.
        if (props <= 0)
            yield break;

        counter.BeginFlight();
        for (var i = 1; i <= props; i++)
        {
            // The last prop also carries the remainder, so the shares add up to the total: 23 gold
            // on 5 props lands as 4, 4, 4, 4 and 7, and 3 gold as four zeros and a 3.
            var share = total / props + (i == props ? total % props : 0);
            Launch(prop, from, counter.Landing.WorldPosition, () => counter.Land(share));
            foreach (var wait in gap)
                yield return wait;
        }

        // Says only that no more props will be launched. Landings are still to come: five coins
        // are off after about 0.3 seconds, while each spends 0.75 on its scatter alone.
        counter.EndLaunch();
    }

    private Routine Fly(string prop, Vector2 from, Vector2 to, int props)
    {
        for (var i = 0; i < props; i++)
        {
            Launch(prop, from, to, null);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Moves one prop in two steps: a quick hop to a random point within 1.5 units of the start on
    /// each axis, then the curved flight to the target.
    /// </summary>
    private void Launch(string prop, Vector2 from, Vector2 to, Action? onLanding)
    {
        var flight = new BezierFollow();
        var node = flightCanvas.Add(Kit.Icon(prop, 84).Named($"flying {prop}").Node.With(flight).Moving(Motion.PopIn));
        var aside = from + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter));
        node.WorldPosition = from;
        // The landing action runs before the node is destroyed. Without one, as from Fly, adding
        // to null leaves just the destroying.
        node.Tween().MoveWorld(aside, ScatterSeconds, Ease.QuintOut)
            .Call(() => flight.Init(aside, to, FlightSpeed, onLanding + (() => node.Destroy())));
    }
}
