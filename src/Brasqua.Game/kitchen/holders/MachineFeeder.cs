using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>A holder that puts its ingredient into the first of its machines that takes it.</summary>
[Reads(typeof(HolderSettings))]
public abstract class MachineFeeder<T> : Holder
    where T : Machine
{
    private T[] machines = [];

    public override IReadOnlyList<Station> Outputs => machines;

    /// <summary>What the machine makes of this holder's ingredient.</summary>
    protected virtual int ProductOf(T machine) => machine.foodId;

    protected virtual bool Fill(T machine) => machine.FillIngredent();

    protected override void Link() => machines = Kitchen.FindAll<T>(((HolderSettings)Settings).Machines);

    protected override void Give()
    {
        Sfx.Play(KitchenSounds.Take);
        machines.FirstShown(machine => machine.isUnlock && Fill(machine));
    }

    protected override TapPreview PreviewGive() => machines.FirstShown(static machine => machine.IsFree) is { } free
        ? new(TapEffect.Start, ProductOf(free), free)
        : TapPreview.Nothing;
}
