/*
 * Checks the order in which MessageManager calls its handlers, and how it copes with duplicates
 * and with changes made during a send. Add subscribes a listener to OnGameEnd that appends its
 * letter to heard, so the string records who was called and in what order.
 */
using Brasqua.Game.Core;
using static Brasqua.Game.Core.ZuvuvuzMessageType;

namespace Brasqua.Game.Tests;

public sealed class MessageManagerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly MessageManager bus = new();
    private string heard = "";

    public MessageManagerTests() => world.Spawn(bus);

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheNewestHandlerHearsFirstAndNoneHearsTwice()
    {
        var a = Add("A");
        Add("B");
        // A is already subscribed to OnGameEnd; this second subscription neither doubles its call
        // nor moves it ahead of B.
        bus.AddSubcriber(OnGameEnd, a);
        bus.SendMessage(OnCombo3);
        bus.SendMessage(OnGameEnd);
        Assert.Equal("BA", heard);

        bus.RemoveSubcriber(OnGameEnd, a);
        // A never listened to OnLoseGame, so this removal must pass without effect.
        bus.RemoveSubcriber(OnLoseGame, a);
        bus.SendMessage(OnGameEnd);
        Assert.Equal("BAB", heard);
    }

    [Fact]
    public void HandlersMayComeAndGoDuringASend()
    {
        Listener? c = null;
        var a = Add("A");
        Add("B");
        // The handler needs its own listener to remove itself, so c is declared first and is set
        // by the time a message arrives.
        c = Add("C", () =>
        {
            bus.RemoveSubcriber(OnGameEnd, c!);
            bus.RemoveSubcriber(OnGameEnd, a);
            Add("D");
        });

        bus.SendMessage(OnGameEnd);
        // A is removed before its turn and is skipped, while D, added during the send, waits for
        // the next one, where it comes before B as the newest.
        Assert.Equal("CB", heard);
        bus.SendMessage(OnGameEnd);
        Assert.Equal("CBDB", heard);
    }

    private Listener Add(string name, Action? then = null) => Listener.To(_ =>
    {
        heard += name;
        then?.Invoke();
    }, OnGameEnd);
}
