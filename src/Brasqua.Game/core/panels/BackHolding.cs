namespace Brasqua.Game.Core;

/// <summary>Switches the back key off for as long as something holds the screen.</summary>
public static class BackHolding
{
    /// <summary>
    /// Lasts until it is released, the holder's node is deactivated or destroyed, or the holding panel has closed.
    /// </summary>
    public static void HoldBack(this Component holder) =>
        (holder.Node.TryGet<Hold>() ?? holder.Node.Add(new Hold())).Take();

    /// <summary>The back key works again unless another holder is left. Harmless without a hold.</summary>
    public static void ReleaseBack(this Component holder) => holder.Node.TryGet<Hold>()?.Release();

    private sealed class Hold : Component
    {
        private UIController? held;

        public void Take()
        {
            Release();
            held = Singleton.Find<UIController>();
            held?.Hold();
        }

        public void Release()
        {
            held?.Release();
            held = null;
        }

        protected override void OnDisable() => Release();

        protected override void OnDestroy() => Release();
    }
}
