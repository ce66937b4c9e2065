/*
 * Shows the amount that stored returns in a pill, adds a coin sound to each landing, and follows
 * the data's change event from creation to destruction.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Gold or rubies. It also follows changes that no prop brings.</summary>
internal sealed class WalletCounter(HudPill pill, Func<int> stored) : HudCounter(easeSeconds: 0.1f)
{
    private const float Swell = 1.25f;

    private DataController? data;

    public override Node Landing => pill.Icon;

    protected override int Stored => stored();

    public override void Land(int share)
    {
        Sfx.Play("level/coin_land");
        base.Land(share);
    }

    /// <summary>
    /// Keeps the instance it subscribed to, so that OnDestroy unsubscribes from that same object.
    /// </summary>
    protected override void OnCreate() => (data = DataController.instance).onDataChange += FollowStored;

    protected override void OnDestroy() => data?.onDataChange -= FollowStored;

    /// <summary>
    /// The icon starts at 1.25 and settles to 1; halfway it is at 1.125.
    /// </summary>
    protected override void Show(int value, float progress) =>
        (pill.Label.Text, pill.Icon.Node.Scale) = (Texts.Number(value), new(float.Lerp(Swell, 1, progress)));
}
