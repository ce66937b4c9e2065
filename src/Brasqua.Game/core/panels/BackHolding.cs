namespace Brasqua.Game.Core;

/// <summary>Switches the back key off for as long as something holds the screen.</summary>
public static class BackHolding
{
    /// <summary>
    /// Lasts until it is released, the holder's node is deactivated or destroyed, or the holding panel has closed.
    /// </summary>
    /// <param name="whenRefused">Answers the back key meanwhile, so that it doesn't seem dead.</param>
    public static void HoldBack(this Component holder, Action? whenRefused = null) =>
        (holder.Node.TryGet<Hold>() ?? holder.Node.Add(new Hold())).Take(whenRefused);

    /// <summary>The back key works again unless another holder is left. Harmless without a hold.</summary>
    public static void ReleaseBack(this Component holder) => holder.Node.TryGet<Hold>()?.Release();

    private sealed class Hold : Component, IBackHandler
    {
        private UIController? held;
        private Action? whenRefused;

        // Before the panels' handlers, which the hold leaves to do nothing; after a full-screen ad.
        public int BackPriority => int.MaxValue - 1;

        public void Take(Action? refused)
        {
            Release();
            held = Singleton.Find<UIController>();
            held?.Hold();
            whenRefused = refused;
        }

        public void Release()
        {
            held?.Release();
            (held, whenRefused) = (null, null);
        }

        public bool HandleBack()
        {
            if (held != null)
                whenRefused?.Invoke();
            return false;
        }

        protected override void OnDisable() => Release();

        protected override void OnDestroy() => Release();
    }
}
