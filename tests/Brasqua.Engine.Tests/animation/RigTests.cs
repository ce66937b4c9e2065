/*
 * Checks that rigs and clips read from JSON pose, draw and measure their parts as written. Three
 * tests write a small rig file into a temporary folder, with an SVG sheet where sprites are
 * needed, and run it in a TestWorld; the last goes through the rigs of the shipped content. The
 * window is 1920 by 1080 with its centre at 960, 540, and there one unit of the sheet is one pixel
 * for an unscaled rig.
 */
namespace Brasqua.Engine.Tests;

public sealed class RigTests
{
    /// <summary>
    /// Each box reaches 10 to either side of its origin. There is a lid_2 but no lid_1, so a skin
    /// can lack a sprite.
    /// </summary>
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="pan_1" data-box="-10 -10 20 20"/><g id="pan_2" data-box="-10 -10 20 20"/>
          <g id="lid_2" data-box="-10 -10 20 20"/><g id="egg" data-box="-10 -10 20 20"/>
        </svg>
        """;

    /// <summary>
    /// The food has no sprite until the clip sets the one that egg passes in "with". The name fry
    /// leads to the clip cook, and the question mark lets a skin go without its lid.
    /// </summary>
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
        // Skin 1 has no lid and no clip has given the food a sprite yet, so only the pan shows.
        Assert.Equal(["test/pan_1"], game.VisibleSprites());

        rig.Skin = "2";
        rig.Play("fry", loop: true, speed: 2);
        // At double speed, 1.25 s play 2.5 s of a clip one second long: two cycles are complete
        // and the third is half done, with the pan at x = 50.
        game.Run(1.25f);
        rig.Paused = true;
        game.Run(1);

        Assert.Equal(["test/egg", "test/pan_2", "test/lid_2"], game.VisibleSprites());
        // The food hangs 20 above the pan, so its box begins at 50 - 10 = 40 and -20 - 10 = -30,
        // which is 1000, 510 in the window.
        Assert.Equal(new(1000, 510), Vector2.Round(game.Draw()[0].Position.A));
        var food = rig.AreaOf("food");
        Assert.Equal((new(40, -30), new(60, -10)), (Vector2.Round(food.Min), Vector2.Round(food.Max)));
        Assert.Throws<ContentException>(() => rig.AreaOf("spoon"));
        Assert.Equal(2, cycles);
        Assert.Throws<ContentException>(() => rig.Skin = "3");
        // Unlike an unknown skin, an unknown clip is not refused by the call itself but by the
        // next step.
        rig.Play("dance");
        Assert.Throws<DriverException>(() => game.Step());
    }

    [Fact]
    public void ARigsShownAreasLieWhereItsPartsAreDrawnAndLeaveOutThoseThatShowNothing()
    {
        using var folder = new TempFolder();
        var files = new DataFolder(folder.Path);
        files.WriteText("art/test.svg", Sheet);
        files.WriteText("rigs/test.json", """
            {
              "cook": {
                "sheet": "test",
                "parts": [
                  { "name": "body", "sprite": "pan_1", "at": [0, -40] },
                  { "name": "arm", "parent": "body", "sprite": "egg", "at": [30, -20], "rotation": 30, "scale": 2 },
                  { "name": "tear", "parent": "body", "sprite": "lid_2", "at": [-20, 0], "opacity": 0 }
                ]
              }
            }
            """);
        using var game = new TestWorld(new() { Content = new(folder.Path), WindowSize = new(1920, 1080) });
        var rig = new Rig("test/cook");
        game.Spawn(rig.Node.At(1.5f, -0.5f).Scaled(1.5f));

        var list = game.Draw();
        // The arm is turned, so its bounds have to be taken over all four corners.
        var drawn = Enumerable.Range(0, list.Count).Select(i => list[i].Position)
            .Select(at => new Rect(Vector2.Min(Vector2.Min(at.A, at.B), Vector2.Min(at.C, at.D)), Vector2.Max(Vector2.Max(at.A, at.B), Vector2.Max(at.C, at.D))));
        var shown = rig.ShownAreas().Select(area => area.Transformed(Placement.Of(rig.Node).ArtToWindow));
        Assert.Equal(Rounded(drawn), Rounded(shown));
        // Two lists could agree and both be wrong; the count shows that the body and the arm are
        // there and the transparent tear is not.
        Assert.Equal(2, rig.ShownAreas().Count);
    }

    /// <summary>
    /// Rounding hides small differences in arithmetic, and sorting lets the two lists come in
    /// different orders.
    /// </summary>
    private static List<string> Rounded(IEnumerable<Rect> areas) =>
        [.. areas.Select(area => $"{Vector2.Round(area.Min)} {Vector2.Round(area.Max)}").Order(StringComparer.Ordinal)];

    [Fact]
    public void AnAnimatorMovesThePartsThatItsClipNamesRestsThoseOfTheLastAndPlaysAgainWithoutAllocating()
    {
        using var folder = new TempFolder();
        new DataFolder(folder.Path).WriteText("rigs/test.json", """
            {
              "moves": {
                "clips": {
                  "lift": { "length": 1, "self.y": [[0, 0], [1, 10, "linear"]], "lid.x": [[0, 0], [1, 20, "linear"]], "spoon.x": [[0, 5]] },
                  "sway": { "length": 1, "self.x": [[0, 0], [1, 30, "linear"]] }
                }
              }
            }
            """);
        using var game = new TestWorld(new() { Content = new(folder.Path), WindowSize = new(1920, 1080) });
        var lid = new Node("lid");
        var animator = new Animator("test/moves");
        game.Spawn(new Node("pot").With(lid).With(animator));

        // The clip also moves a spoon, for which there is no node, and has to play all the same.
        animator.Play("lift");
        game.Run(0.5f);
        // Halfway through the clip self.y is 5 and lid.x is 10; the pose counts y the other way,
        // hence -5.
        Assert.Equal((new Vector2(0, -5), new Vector2(10, 0)), (Vector2.Round(animator.Node.Pose.Offset), Vector2.Round(lid.Pose.Offset)));

        // No step runs before the lid is checked, so Play itself has to bring it to rest.
        animator.Play("sway");
        animator.Play("lift");
        animator.Play("sway");
        Assert.Equal(Pose.Rest, lid.Pose);
        game.Run(0.5f);
        Assert.Equal(new Vector2(15, 0), Vector2.Round(animator.Node.Pose.Offset));

        // By now sway has been played twice, so whatever a first play sets up is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.Play("sway");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void EveryShippedRigHasItsSpritesInEverySkin()
    {
        var content = TestOptions.ShippedContent;
        Assert.All(RigReader.NamesIn(content), name =>
        {
            var rig = RigReader.Load(content, name);
            // No value is compared: the test fails if loading a rig or listing a skin's sprites
            // throws, and Assert.All tries every one before it reports.
            Assert.All(rig.Skins, skin => rig.SpritesOf(skin));
        });
    }
}
