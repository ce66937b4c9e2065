using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>Holds one dish between the kitchen and the customers. A tap serves it; a double tap throws it away.</summary>
[Desc("The usual plate. Leave `body` out for a mere place, as under a drink")]
public class ServePlateController : Plate
{
    /// <summary>A tap that serves nothing is still heard.</summary>
    protected virtual bool SoundsIdleTaps => true;

    public override TapPreview PreviewTap() => activeFood?.PreviewTap() ?? TapPreview.Nothing;

    public override void OnSelect(Finger finger)
    {
        if (CanServe() || !SoundsIdleTaps)
            return;

        if (activeFood is null)
            AudioController.instance.PlayTapNone();
        else
            Sfx.Play(KitchenSounds.TapPlate);
    }

    public virtual void ServeFood() => CanServe();

    /// <summary>Taps the dish. True when it has left the plate.</summary>
    public bool CanServe()
    {
        if (activeFood?.OnClick() != true)
            return false;

        Release();
        return true;
    }

    protected override void Update()
    {
        if (activeFood is null || !KitchenBoosters.AutoServe || !Orders.IsWanted(activeFood.FoodId))
            return;

        Orders.Serve(activeFood);
        ShowAutoServe();
        Release();
    }

    protected void Release()
    {
        Sfx.Play(KitchenSounds.Serve);
        Empty();
    }
}
