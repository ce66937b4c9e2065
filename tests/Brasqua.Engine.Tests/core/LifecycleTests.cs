/*
 * Checks the order in which a world creates, enables, starts, updates and destroys components, and
 * how scenes, timers, singletons and faults fit into it. Probes write each call they receive into
 * the shared journal, and Heard compares it with the expected calls and then empties it. TestWorld
 * moves time only when a test steps or runs it, so what happens at once can be told from what
 * waits for a frame. Static calls such as World.Find and Time.Scale reach the world of the running
 * test.
 */
namespace Brasqua.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld game = new();
    private readonly List<string> journal = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATreeIsCreatedAtOnceAndEveryStartPrecedesAnyUpdate()
    {
        var tree = Probe("a").Node.With(Probe("b").Node);
        // With no arguments this asserts silence: building a tree calls nothing until it is
        // spawned.
        Heard();

        game.Spawn(tree);
        Heard("a create", "b create", "a enable", "b enable");
        game.Step();
        Heard("a start", "b start", "a update", "b update");
        game.World.Quit();
        // Each stage goes through the whole tree before the next begins, here as in creating and
        // starting.
        Heard("a pause", "b pause", "a quit", "b quit");
    }

    [Fact]
    public void AnInactiveTreeWaitsAndIsEnabledAgainThroughItsParent()
    {
        var parent = game.Spawn(new Node("parent").Hidden().With(Probe("a").Node));
        game.Step();
        // A hidden tree is created at once, but it is not enabled or started, and searches do not
        // find it.
        Heard("a create");
        Assert.Null(World.Find<Probe>());
        Assert.Null(World.FindNode("parent"));

        parent.Active = true;
        game.Step();
        // Switching off and on between two steps is heard as a disable and an enable, without a
        // second start.
        parent.Active = false;
        parent.Active = true;
        game.Step();
        Heard("a enable", "a start", "a update", "a disable", "a enable", "a update");
        Assert.Same(parent, World.FindNode("parent"));
        Assert.Single(World.FindAll<Component>());
    }

    [Fact]
    public void WhatIsSpawnedInAFrameStartsInItAndUpdatesFromTheNext()
    {
        var opener = Probe("opener");
        game.Spawn(opener);
        game.Step();
        journal.Clear();

        // The panel is spawned in the middle of the opener's update, so its start still falls in
        // that frame but its first update does not.
        opener.On = _ => World.Spawn(Probe("panel"));
        game.Step();
        Heard("opener update", "panel create", "panel enable", "panel start");
    }

    [Fact]
    public void DestructionWaitsForItsGameSecondsAndTakesEverythingAlong()
    {
        var child = Probe("child");
        var parent = game.Spawn(new Node().With(child.Node));
        var late = false;
        Singleton.Claim(child);
        // Both this and the tween are due after 5 real seconds, by which time the child should be
        // gone.
        child.AfterReal(5, () => late = true);
        child.Node.Tween().InRealTime().Delay(5).Call(() => late = true);

        parent.Destroy(afterSeconds: 1);
        // With game time standing still, these two seconds do not count towards the one second of
        // delay.
        Time.Scale = 0;
        game.Run(2);
        Assert.Same(child, Singleton.Find<Probe>());

        Time.Scale = 1;
        // The child goes after about 3 real seconds in all. Running on to 8 passes the 5 at which
        // the timers would have fired, so late shows that they went with it.
        game.Run(6);
        Assert.Equal(["child disable", "child destroy"], journal[^2..]);
        Assert.Null(Singleton.Find<Probe>());
        Assert.False(late);
    }

    [Fact]
    public void AFaultIsLoggedAndFailsTheTestButTheFrameGoesOn()
    {
        var faulty = Probe("faulty");
        game.Spawn(new Node().With(faulty, Probe("sound")));
        // The fault is thrown inside the update, and the probe beside it on the same node must
        // still get its own. Only then does the step throw, which fails a test that does not
        // expect it.
        faulty.On = _ => throw new InvalidOperationException("burnt");

        Assert.Throws<DriverException>(() => game.Step());
        Assert.Contains("sound update", journal);
        Assert.Contains(game.Log.Problems, line => line.Contains("burnt"));
    }

    [Fact]
    public void UnloadingASceneSparesOnlyWhatIsKept()
    {
        Probe manager = Probe("manager"), prop = Probe("prop");
        var scenes = game.World.Scenes;
        scenes.Register(new SceneDefinition("First", () => new Node().With(manager, prop)));

        var load = scenes.Load("First");
        // Loading finishes in a later frame and never within the call, so callers have to wait for
        // IsDone.
        Assert.False(load.IsDone);
        game.RunUntil(() => load.IsDone);
        // Marked after loading and before unloading, the manager outlives its scene while the prop
        // beside it is destroyed.
        manager.Node.KeepAcrossScenes();
        var unload = scenes.Unload("First");
        game.RunUntil(() => unload.IsDone);

        Assert.True(prop.IsDestroyed);
        Assert.DoesNotContain("manager disable", journal);
        Assert.Null(scenes.Find("First"));
    }

    /// <summary>
    /// The upper bound is exclusive, so the numbers run from 1 to 8. Each world has its own time
    /// scale: number 3 has to reach 60 after 20 s, which it would miss if another world's scale
    /// leaked in.
    /// </summary>
    [Fact]
    public void WorldsInParallelDoNotSeeEachOther() => Parallel.For(1, 9, number =>
    {
        using var own = new TestWorld();
        // An own list, because the shared journal is not made for several threads.
        var probe = new Probe("own", []);
        own.Spawn(probe);
        Assert.True(Singleton.Claim(probe));
        Time.Scale = number;
        Prefs.SetInt("number", number);
        own.Run(20);

        Assert.Same(probe, Assert.Single(World.FindAll<Probe>()));
        Assert.Equal(number, Prefs.GetInt("number"));
        Assert.Equal(20 * number, Time.Now, 0.01);
    });

    [Fact]
    public void WalkingTheActiveComponentsOfATypeSeesWhatTheirListHoldsAndAllocatesNothing()
    {
        var hidden = game.Spawn(new Node().Hidden().With(Probe("hidden").Node));
        game.Spawn(new Node().With(Probe("a").Node, new Marker().Node, Probe("b").Node, new Marker().Node));
        game.Step();
        Assert.Equal(World.FindAll<Marker>(), Walked<Marker>(into: []));

        // The array is built before the loop runs, so its second entry is a probe that was active
        // while the hidden one was not. The first round shows the hidden tree, the second switches
        // that other probe off.
        foreach (var (activate, removed) in new[] { (hidden, false), (World.FindAll<Probe>()[0].Node, true) })
        {
            activate.Active = !removed;
            Assert.Equal(World.FindAll<Component>(), Walked<Component>(into: []));
            Assert.Equal(World.FindAll<Probe>(), Walked<Probe>(into: []));
        }

        // There is room for 8 and only 4 are added, so the list does not grow and any allocation
        // counted would come from the walk.
        var walked = new List<Component>(8);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Walked<Component>(walked);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(4, walked.Count);
    }

    private static List<T> Walked<T>(List<T> into) where T : class
    {
        foreach (var component in World.EachActive<T>())
            into.Add(component);
        return into;
    }

    private Probe Probe(string name) => new(name, journal);

    /// <summary>
    /// Emptying the journal makes each call answer only for what happened since the last one.
    /// </summary>
    private void Heard(params string[] expected)
    {
        Assert.Equal(expected, journal);
        journal.Clear();
    }

    /// <summary>
    /// Keeps no journal; it gives the walks a second type to tell apart from Probe.
    /// </summary>
    private sealed class Marker : Component;
}
