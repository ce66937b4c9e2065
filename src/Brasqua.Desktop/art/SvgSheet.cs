using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brasqua.Desktop;

/// <summary>An SVG sheet from which single sprites are drawn. Any number of threads may use one at a time.</summary>
public sealed partial class SvgSheet
{
    /// <summary>No drawing gets further than this from its origin.</summary>
    public const int Reach = 8192;

    private readonly XElement root;
    private readonly Dictionary<string, XElement> elementsById = [];
    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> pictures = [];

    public SvgSheet(string text)
    {
        root = XElement.Parse(text, LoadOptions.SetLineInfo);
        Groups = [.. root.Elements().Where(child => child.Name.LocalName == "g" && child.Attribute("id") != null)];

        // Definitions come first, so that a sprite may have the name of the shape it is made of.
        foreach (var element in root.Descendants().Except(Groups))
        {
            if ((string?)element.Attribute("id") is { } id)
                elementsById.TryAdd(id, element);
        }
    }

    public XElement Root => root;

    /// <summary>The top-level groups that are sprites.</summary>
    public IReadOnlyList<XElement> Groups { get; }

    public static SvgSheet Load(ContentFolder content, string sheet) =>
        content.Cached(sheet, static (folder, name) => new SvgSheet(folder.ReadText(SpriteSheet.PathOf(name))));

    /// <summary>The ids that an element and its children point at with href or url().</summary>
    public static IEnumerable<string> ReferencesOf(XElement element) =>
        element.DescendantsAndSelf().Attributes().SelectMany(attribute =>
            attribute.Name.LocalName == "href"
                ? [attribute.Value.TrimStart('#')]
                : Url().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    public bool Defines(string id) => elementsById.ContainsKey(id);

    /// <summary>Draws a sprite around the canvas's origin, in art units.</summary>
    public void Draw(SKCanvas canvas, string id)
    {
        var picture = pictures.GetOrAdd(id, key => new(() => Record(key))).Value;
        canvas.Save();
        canvas.Translate(-Reach, -Reach);
        picture.Playback(canvas);
        canvas.Restore();
    }

    /// <summary>Reading a sprite's SVG costs more than drawing it, and each is drawn again at other sizes.</summary>
    private SKPicture Record(string id)
    {
        using var svg = new SKSvg();
        var read = svg.FromSvg(Isolate(id)) ?? throw new ContentException($"The sprite {id} cannot be drawn.");
        using var recorder = new SKPictureRecorder();
        read.Playback(recorder.BeginRecording(read.CullRect));
        return recorder.EndRecording();
    }

    /// <summary>A document of one sprite and the definitions it needs, far quicker to load than the sheet.</summary>
    private string Isolate(string id)
    {
        var sprite = new XElement(Groups.First(group => (string?)group.Attribute("id") == id));
        sprite.SetAttributeValue("transform", null);
        sprite.SetAttributeValue("id", null);

        var definitions = new XElement(root.Name.Namespace + "defs");
        var document = new XElement(root.Name, root.Attributes(), definitions, sprite);
        document.SetAttributeValue("width", 2 * Reach);
        document.SetAttributeValue("height", 2 * Reach);
        document.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");

        var present = sprite.Descendants().Attributes("id").Select(attribute => attribute.Value).ToHashSet();
        var wanted = new Queue<string>(ReferencesOf(sprite));
        while (wanted.TryDequeue(out var next))
        {
            if (present.Contains(next) || !elementsById.TryGetValue(next, out var definition))
                continue;

            definitions.Add(new XElement(definition));
            present.UnionWith(definition.DescendantsAndSelf().Attributes("id").Select(attribute => attribute.Value));
            foreach (var reference in ReferencesOf(definition))
                wanted.Enqueue(reference);
        }

        return document.ToString(SaveOptions.DisableFormatting);
    }

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex Url();
}
