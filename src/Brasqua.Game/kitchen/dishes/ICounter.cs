namespace Brasqua.Game.Kitchen;

/// <summary>
/// The level's side of the counter, as the kitchen needs it: whether play goes on, who wants which dish, and what
/// became of a dish that nobody eats. Boot registers the level's; without one, nobody wants anything.
/// </summary>
public interface ICounter
{
    /// <summary>Play has stopped: what the player does now must not count.</summary>
    bool HasStopped { get; }

    /// <summary>A level is being played.</summary>
    bool IsPlaying { get; }

    /// <summary>A waiting customer still needs this dish.</summary>
    bool Wants(int foodId);

    /// <summary>Hands a wanted dish to the least patient of those who ordered it.</summary>
    void Serve(Food food);

    void Thrown(int foodId);

    void Burned(int foodId);
}
