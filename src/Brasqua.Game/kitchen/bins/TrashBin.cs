/*
 * Receives the id of a thrown food, plays the sound, tells the order counter and moves the lid.
 * Where the level forbids throwing, TossTrash first sends a violation, at a limited rate. Heirs
 * differ in how they treat taps.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>Takes what the player throws away, and reports it where the level forbids that.</summary>
[Family(2, "Bins", "Every kitchen has a bin, which takes what a double tap throws away.")]
public abstract class TrashBin : Station
{
    private const float ReportGap = 0.25f;

    private static readonly Drawing Closed = Drawing.Of("kitchens/shared/bin_closed");
    private static readonly Drawing Open = Drawing.Of("kitchens/shared/bin_open");

    private Animator lid = null!;
    private float tossTimeStamp;

    public void TossTrash(int foodId)
    {
        var counter = Orders.Counter;
        var condition = LevelDataController.instance.currentLevel.ConditionType;
        // The time stamp moves only when a report is sent. After a report at 1.0 s, a toss at 1.2
        // s is silent and one at 1.3 s reports again; the counter is told of all three.
        if (condition == ConditionKind.NoThrowing && counter?.IsPlaying == true && Time.Now - tossTimeStamp > ReportGap)
        {
            tossTimeStamp = Time.Now;
            MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnConditionViolate, condition, Node.WorldPosition, this);
        }

        Sfx.Play(KitchenSounds.Trash);
        counter?.Thrown(foodId);
        lid.Play("on");
    }

    /// <summary>
    /// The shared pictures are used only if both are missing; a bin with just one of them keeps its
    /// settings.
    /// </summary>
    protected override StationSettings WithDefaultPictures(StationSettings settings) =>
        settings.Body.IsEmpty && settings.Rest.IsEmpty ? settings with { Rest = Closed, Busy = Open } : settings;

    protected override void Dress()
    {
        lid = Node.Add(new Animator("stations/bin") { RealTime = false });
        lid.Play("off");
    }

    /// <summary>
    /// Starting from now also holds back reports for the first quarter second.
    /// </summary>
    protected override void Start() => tossTimeStamp = Time.Now;
}
