/*
 * Loads a scene with one image button, covers it, and checks that its textures are released and it
 * is neither drawn nor tappable, though it stays registered as loaded. A counting loader stands in
 * for real textures, its leases raising Held when acquired and lowering it when disposed.
 */
namespace Brasqua.Engine.Tests;

public sealed class SceneCoverTests
{
    [Fact]
    public void ACoveredSceneLetsGoOfItsArtAndIsNeitherDrawnNorTouched()
    {
        var loader = new CountingLoader();
        using var game = new TestWorld(new() { Textures = loader });
        var scenes = game.World.Scenes;
        var tapped = 0;
        var button = new Node("button").With(new Image(new Sprite("test", "button", new(0, 0, 400, 400), null)), new Button(() => tapped++));
        scenes.Register(new SceneDefinition("Old", () => new Node().With(button)));
        var load = scenes.Load("Old", makeActive: true);
        game.RunUntil(() => load.IsDone);
        var old = scenes.Find("Old")!;
        game.Tap(button);
        Assert.Equal((1, 1), (loader.Held, tapped));
        Assert.NotEmpty(game.VisibleSprites());

        scenes.Cover(old);
        // Covering the persistent scene must have no effect, as the last assertion checks.
        scenes.Cover(scenes.Persistent);

        Assert.Equal(0, loader.Held);
        Assert.False(game.CanTap(button));
        Assert.Empty(game.VisibleSprites());
        Assert.Same(old, scenes.Find("Old"));
        Assert.False(scenes.Persistent.IsCovered);
    }

    private sealed class CountingLoader : ITextureLoader
    {
        public int Held { get; private set; }

        public ITextureLease Acquire(IReadOnlyCollection<Sprite> sprites)
        {
            Held++;
            return new Lease(this);
        }

        private sealed class Lease(CountingLoader loader) : ITextureLease
        {
            /// <summary>
            /// Guards the count: a second Dispose of one lease must not lower Held again.
            /// </summary>
            private bool disposed;

            /// <summary>
            /// Reports complete from the start, so loading has no texture progress to wait for.
            /// </summary>
            public float Progress => 1;

            public void Dispose()
            {
                if (!disposed)
                    loader.Held--;
                disposed = true;
            }
        }
    }
}
