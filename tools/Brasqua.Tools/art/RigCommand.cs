/*
 * Photographs rigs into one PNG each, as a grid of captioned poses. Run picks the rigs by name and
 * gives each a world of its own; Cells makes the posed rigs and their captions, and Lay places
 * them in that world before the studio takes the picture. Lay works in two passes over the same
 * nodes: it draws them once at a small scale to measure them, then scales and moves them to their
 * final cells.
 */
using System.CommandLine;

namespace Brasqua.Tools;

/// <summary>Shows a rig as the game poses it: a strip of frames for each clip, then every skin.</summary>
public sealed class RigCommand : Command
{
    private const int Columns = 8;
    private const float CellWidth = 240;
    private const float TallestCell = 300;
    private const float Caption = 30;
    private const float Margin = 10;

    private static readonly TextStyle CaptionStyle = new(22, Color.Black);

    public RigCommand()
        : base("rig", "Write a picture of a rig's clips and skins.")
    {
        var names = new Argument<string[]>("FILE/NAME")
        {
            Description = "Rigs, or whole files of them.",
            Arity = ArgumentArity.OneOrMore,
        };
        var skin = new Option<string>("--skin") { Description = "The skin that the clips are shown in." };
        var output = new Option<string>("--out")
        {
            Description = "The folder for the pictures.",
            DefaultValueFactory = _ => Path.GetFullPath("../artifacts/rigs", TestOptions.ShippedContent.Root),
        };
        Add(names);
        Add(skin);
        Add(output);
        SetAction(line => Run(line.GetValue(names)!, line.GetValue(skin), line.GetValue(output)!));
    }

    private static int Run(string[] names, string? skin, string output)
    {
        // A name selects one rig, or all rigs whose names continue it after a slash.
        var rigs = RigReader.NamesIn(TestOptions.ShippedContent)
            .Where(rig => names.Any(name => rig == name || rig.StartsWith(name + "/", StringComparison.Ordinal)))
            .ToList();
        if (rigs.Count == 0)
            throw new ContentException($"There is no rig or file of rigs called {string.Join(" or ", names)}.");

        using var studio = new Studio();
        foreach (var rig in rigs)
        {
            using var world = new TestWorld(new() { WindowSize = View.DesignSize });
            Lay(world, Cells(Art.Rig(rig), skin));
            studio.Photograph(world, Path.Combine(output, rig.Replace('/', '-') + ".png"));
        }

        return 0;
    }

    /// <summary>
    /// Each moving clip gives eight times. A clip of 1.4 s that does not loop is shown at 0, 0.2
    /// and so on up to 1.4, its very end. A loop of 1.6 s also goes up in steps of 0.2 but stops at
    /// 1.4, since its end would repeat the first frame.
    /// </summary>
    private static List<(Rig Rig, string Caption)> Cells(RigDefinition rig, string? skin)
    {
        // Clips that move fill a row each; stills and skins follow, sharing rows.
        var moving = rig.Clips.Where(clip => clip.Value.Length > 0).SelectMany(clip => Enumerable.Range(0, Columns)
            .Select(column => clip.Value.Length * column / (clip.Value.Loops ? Columns : Columns - 1))
            .Select(time => (Posed(skin, clip.Key, time), $"{clip.Key} {time:0.##} s")));
        var stills = rig.Clips.Where(clip => clip.Value.Length <= 0).Select(clip => (Posed(skin, clip.Key, 0), clip.Key));
        var skins = rig.Skins.Select(worn => (new Rig(rig.Name, worn), $"skin {worn}"));
        return [.. moving, .. stills, .. skins];

        // Each cell needs a rig of its own, because a rig has one node and one elapsed time.
        Rig Posed(string? worn, string clip, float time)
        {
            var posed = new Rig(rig.Name, worn);
            posed.Play(clip);
            posed.Elapsed = time;
            return posed;
        }
    }

    private static void Lay(TestWorld world, List<(Rig Rig, string Caption)> cells)
    {
        // Drawn once on top of each other and small enough to be uncut, the poses show how much room any of them needs.
        const float Probe = 0.25f;
        var page = world.Spawn(new Canvas().Node.With(cells.Select(cell => cell.Rig.Node.Scaled(Probe))));
        // Moves the middle of the window to the origin and undoes the probe's scale, which gives
        // the reach around a rig's origin in its own units.
        var reach = Reach(world.Draw())
            .Transformed(Matrix3x2.CreateTranslation(-View.DesignSize / 2) * Matrix3x2.CreateScale(1 / Probe));
        // One scale serves all cells, so that poses can be compared. A reach of 460 by 400 allows
        // 0.5 by width and 0.75 by height, so 0.5 is taken and a cell is 200 + 30 + 10 = 240 high.
        var scale = Math.Min((CellWidth - Margin) / reach.Width, TallestCell / reach.Height);
        var cell = new Vector2(CellWidth, MathF.Ceiling(reach.Height * scale) + Caption + Margin);
        // The division rounds up: 17 cells need 24 / 8 = 3 rows. The page never gets smaller than
        // the design size.
        var size = Vector2.Max(View.DesignSize, cell * new Vector2(Columns, (cells.Count + Columns - 1) / Columns));

        // This must follow the measuring, which counts on a window of the design size.
        world.World.View.WindowSize = size;
        page.Insert(0, new Node().Sized(size).With(new ColorFill(Color.Hex("#8fa3ad"))));
        foreach (var (i, (rig, caption)) in cells.Index())
        {
            // The middle of the cell's top edge, on a page whose origin is its centre and whose y
            // points up.
            var top = new Vector2((i % Columns + 0.5f) * cell.X - size.X / 2, size.Y / 2 - i / Columns * cell.Y);
            page.Add(new Label(CaptionStyle, caption).Node.Sized(CellWidth, Caption).At(top.X, top.Y - Caption / 2));
            // The reach comes from the draw list, where y points down, so adding its negative top
            // lowers the rig until the highest pose touches the caption's lower edge.
            rig.Node.Scaled(scale).At(top.X - reach.Centre.X * scale, top.Y - Caption + reach.Min.Y * scale);
        }
    }

    /// <summary>
    /// With nothing drawn, a unit square stands in, so that the scale is not divided by zero.
    /// </summary>
    private static Rect Reach(DrawList list) => Enumerable.Range(0, list.Count)
        .Select(i => list[i].Position.Bounds())
        .DefaultIfEmpty(Rect.Around(View.DesignSize / 2, Vector2.One))
        .Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
}
