/*
 * Checks that MessageManager compares each message's values with the payload declared for its
 * type, and that handlers can read those values by name. A mismatch throws from SendMessage
 * itself, before a handler runs, so a wrong sender is found even if nobody listens. Announcer
 * sends a wrong payload from a routine, to show that the fault still names the sending method and
 * file.
 */
using Brasqua.Game.Core;
using static Brasqua.Game.Core.ZuvuvuzMessageType;

namespace Brasqua.Game.Tests;

public sealed class PayloadTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly MessageManager bus = new();

    public PayloadTests() => world.Spawn(bus);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each row holds a type, the values sent and the expected fault up to " Sent from ". The rows
    /// cover a wrong type, a null for an int, too few values, too many, and a type with no
    /// declaration.
    /// </summary>
    public static TheoryData<ZuvuvuzMessageType, object[], string> WrongPayloads => new()
    {
        { OnFoodOrder, ["2000", Vector2.Zero], "OnFoodOrder carries int foodId at 0, but was sent String." },
        { OnWinGame, [3, 0, null!, 0], "OnWinGame carries int thrown at 2, but was sent null." },
        { HeartGoal, [new Vector3(1, 2, 0)], "HeartGoal carries Vector2 heartAt at 0, but was sent Vector3." },
        { OnConditionViolate, [1, Vector2.Zero, "bin"], "OnConditionViolate carries Component sender at 2, but was sent String." },
        {
            OnFoodBurned, [2, Vector2.Zero],
            "OnFoodBurned carries 3 values (int conditionType, Vector2 at, Component machine), but was sent 2: int, Vector2."
        },
        { OnGameEnd, [1], "OnGameEnd carries nothing, but was sent 1: int." },
        { OnOpenLevelSelect, [], "OnOpenLevelSelect carries 2 values (int chapter, int level), but was sent 0: nothing." },
        {
            (ZuvuvuzMessageType)99, [],
            "99 does not declare its payload plainly: give it [Carries<T>(name)] for each value, or [CarriesNothing]."
        },
    };

    [Theory]
    [MemberData(nameof(WrongPayloads))]
    public void APayloadUnlikeItsDeclarationFailsTheTestEvenWithNobodyListening(ZuvuvuzMessageType type, object[] data, string fault)
    {
        var caught = Assert.Throws<ArgumentException>(() => bus.SendMessage(type, data));
        Assert.StartsWith($"{fault} Sent from ", caught.Message);
    }

    [Fact]
    public void TheFaultNamesWhereItWasSentFromAndNoHandlerHearsIt()
    {
        var heard = 0;
        Listener.To(_ => heard++, OnUseItem);
        // Announce waits a frame before it sends, so the fault arises while the world steps. It
        // arrives as the inner exception of a DriverException.
        world.Spawn(new Announcer(bus).Node);

        var caught = Assert.Throws<DriverException>(() => world.Step(3));
        // The line number is matched as any digits, so edits to this file don't break the test.
        Assert.Matches(@" Sent from Announcer\.Announce at PayloadTests\.cs:\d+\.$", caught.InnerException?.Message);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void APayloadMayEndBeforeTheValuesThatOnlySomeSendersAdd()
    {
        var heard = new List<int>();
        Listener.To(message => heard.Add(message.data.Length), OnConditionViolate);

        // The sender at position 2 may be left out. The handler then sees two values, not three
        // with a null at the end.
        bus.SendMessage(OnConditionViolate, 1, Vector2.One);
        bus.SendMessage(OnConditionViolate, 2, Vector2.One, bus);
        world.Step();

        Assert.Equal([2, 3], heard);
    }

    [Fact]
    public void HandlersReadValuesByTheirDeclaredNames()
    {
        var order = new Message(OnFoodOrder, 2000, Vector2.One);
        var start = new Message(OnGameStart, 1, 2, 3);

        Assert.Equal((2000, Vector2.One), (order.Get<int>("foodId"), order.Get<Vector2>("iconAt")));
        // conditionType is the third value of OnGameStart, hence 3. Has answers false for a name
        // the type lacks, where Get throws.
        Assert.True(start.Has<int>("conditionType", out var condition) && condition == 3);
        Assert.False(start.Has<int>("level", out _));
        Assert.Equal(
            "OnFoodOrder carries no value named 'food'. (Parameter 'name')",
            Assert.Throws<ArgumentException>(() => order.Get<int>("food")).Message);
    }

    /// <summary>
    /// A type added without a declaration fails here, even if no test sends it.
    /// </summary>
    [Fact]
    public void EveryTypeDeclaresItsPayload() => Assert.Empty(MessageReference.Undeclared());

    private sealed class Announcer(MessageManager bus) : Component
    {
        protected override void Start() => Run(Announce());

        private Routine Announce()
        {
            // Without this wait the send would not come from a resumed routine, the case in which
            // the sender is harder to name.
            yield return Wait.Frame;
            bus.SendMessage(OnUseItem, Vector2.One);
        }
    }
}
