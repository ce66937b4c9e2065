using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>A gift row that keeps its counts in the dated event's record.</summary>
public sealed class SSEventGiftBoxElementController : GiftBoxElementController
{
    private readonly SSEventGiftBoxData record;

    public SSEventGiftBoxElementController(int id, GiftBoxElement blackGift, SSEventGiftBoxData record)
        : base(id, blackGift, record) => this.record = record;

    protected override void Save() => DataController.instance.XmasGiftData = record;
}
