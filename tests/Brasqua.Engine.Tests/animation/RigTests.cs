namespace Brasqua.Engine.Tests;

public sealed class RigTests
{
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="pan_1" data-box="-10 -10 20 20"/><g id="pan_2" data-box="-10 -10 20 20"/>
          <g id="lid_2" data-box="-10 -10 20 20"/><g id="egg" data-box="-10 -10 20 20"/>
        </svg>
        """;

    private const string Rigs = """
        {
          "cooker": {
            "abstract": true, "sheet": "test", "skins": ["1", "2"],
            "parts": [{ "name": "food", "parent": "pan", "at": [0, -20] }, { "name": "pan", "sprite": "pan_{skin}" }],
            "clips": { "cook": { "food.sprite": "{food}", "pan.x": [[0, 0], [1, 100, "linear"]] }, "fry": "cook" }
          },
          "egg": { "extends": "cooker", "with": { "food": "egg" }, "parts": [{ "name": "lid", "sprite": "lid_{skin}?" }] }
        }
        """;

    [Fact]
    public void ARigInheritsWearsSkinsAndCarriesChildrenAlong()
    {
        using var folder = new TempFolder();
        var files = new DataFolder(folder.Path);
        files.WriteText("art/test.svg", Sheet);
        files.WriteText("rigs/test.json", Rigs);
        using var game = new TestWorld(new() { Content = new(folder.Path), WindowSize = new(1920, 1080) });
        var rig = new Rig("test/egg");
        var cycles = 0;
        rig.CycleCompleted += _ => cycles++;
        game.Spawn(rig);
        Assert.Equal(["test/pan_1"], game.VisibleSprites());

        rig.Skin = "2";
        rig.Play("fry", loop: true, speed: 2);
        game.Run(1.25f);
        rig.Paused = true;
        game.Run(1);

        Assert.Equal(["test/egg", "test/pan_2", "test/lid_2"], game.VisibleSprites());
        Assert.Equal(new(1000, 510), Vector2.Round(game.Draw()[0].Position.A));
        var food = rig.AreaOf("food");
        Assert.Equal((new(40, -30), new(60, -10)), (Vector2.Round(food.Min), Vector2.Round(food.Max)));
        Assert.Throws<ContentException>(() => rig.AreaOf("spoon"));
        Assert.Equal(2, cycles);
        Assert.Throws<ContentException>(() => rig.Skin = "3");
        rig.Play("dance");
        Assert.Throws<DriverException>(() => game.Step());
    }

    [Fact]
    public void EveryShippedRigHasItsSpritesInEverySkin()
    {
        var content = TestOptions.ShippedContent;
        Assert.All(RigReader.NamesIn(content), name =>
        {
            var rig = RigReader.Load(content, name);
            Assert.All(rig.Skins, skin => rig.SpritesOf(skin));
        });
    }
}
