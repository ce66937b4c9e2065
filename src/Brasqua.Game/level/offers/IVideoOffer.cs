using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>A button that offers a rewarded video, hidden until it is offered. The shop makes it.</summary>
public interface IVideoOffer
{
    Node Node { get; }

    KitButton Button { get; }

    /// <summary>Shows the button if it is wanted and the placement may show a video now, and says whether it did.</summary>
    bool Offer(string placement, bool wanted = true);

    /// <summary>Counts the view against the placement's quota. Call it when the reward is given.</summary>
    void CountView();
}
