namespace Brasqua.Game.Kitchen;

/// <summary>An endless supply of the ingredient <see cref="Station.id"/>. While that is locked, the holder is covered.</summary>
public abstract class Holder : Station
{
    public bool IsIngredientUnlocked { get; private set; }

    protected override bool IsLocked => !IsIngredientUnlocked;

    protected override int PictureLevel => Kitchen.Pictures.LevelOf(id);

    public sealed override TapPreview PreviewTap() => IsIngredientUnlocked ? PreviewGive() : TapPreview.Nothing;

    public override void OnSelect(Finger finger) => AddIngredient();

    public void AddIngredient()
    {
        if (!IsIngredientUnlocked)
            return;

        Pulse();
        Give();
    }

    protected abstract void Give();

    protected abstract TapPreview PreviewGive();

    protected override void OnCreate()
    {
        IsIngredientUnlocked = Upgrades.IsIngredientUnlocked(id);
        base.OnCreate();
    }
}
