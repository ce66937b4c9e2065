using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

public static class Shield
{
    /// <summary>Swallows the pointer and the back key for so many real seconds, then calls back.</summary>
    public static void Raise(Node owner, float seconds, Action then)
    {
        var shield = owner.Add(new Node("shield").With(new Canvas(Layers.Busy))
            .With(new Node("cover").Stretched().With(new PointerTarget())));
        shield.Children[0].Get<PointerTarget>().HoldBack();
        shield.Tween().InRealTime().Delay(seconds).Call(() =>
        {
            shield.Hidden().Destroy();
            then();
        });
    }
}
