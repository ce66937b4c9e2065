using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

/// <summary>The chest at the end of a level map, with its count of keys.</summary>
public sealed class KeyBoxView : Button
{
    private readonly Rig boxSkeleton;
    private readonly Meter count = ProgressBar(170, 44, Tone.Gold);
    private readonly Node rays = Rays(330).Hidden();

    /// <param name="isFinal">The restaurant's last box is the grander one.</param>
    public KeyBoxView(bool isFinal, Action onClick)
        : base(onClick)
    {
        boxSkeleton = new("restaurant/key_box", isFinal ? "final" : "step", "idle") { RealTime = true };
        var face = new Node("face").Stretched().With(boxSkeleton, count.At(14, ShelfRow.Edge), Key.At(-78, ShelfRow.Edge + 4));
        this.Named("key box").Answering(face).Node.Sized(ShelfRow.PlaceSize).With(rays, face);
    }

    /// <summary>Where a flying key lands.</summary>
    public Node Key { get; } = Icon("key", 68).Node;

    public void Show(int keys, int total)
    {
        count.Show(keys, total);
        if (keys < total || rays.Active)
            return;
        rays.Active = true;
        boxSkeleton.Play("full");
    }

    public void Open()
    {
        boxSkeleton.Play("click_open");
        Node.Flash(StarBurst(200));
        Sfx.Play("ui/box_open");
    }
}
