using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Brasqua.Tools;

/// <summary>
/// macOS's property lists in their XML form: a dictionary is a sequence of key and value pairs, a value a string, a
/// bool, a number, bytes (as base64 data) or another dictionary.
/// </summary>
public static class Plist
{
    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> dictionary)
    {
        var document = new XDocument(
            new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null),
            new XElement("plist", new XAttribute("version", "1.0"), Element(dictionary)));
        using var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, new() { Indent = true, Encoding = new UTF8Encoding(false) }))
            document.Save(writer);
        return bytes.ToArray();
    }

    /// <summary>The top dictionary; a nested one is a Dictionary too, data is a byte array, a number a double.</summary>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        using var reader = XmlReader.Create(new MemoryStream(bytes), new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        return (Dictionary<string, object>)Value(XDocument.Load(reader).Root?.Element("dict") ?? throw new FormatException("The list has no dictionary."));
    }

    private static XElement Element(object value) => value switch
    {
        string text => new("string", text),
        bool flag => new(flag ? "true" : "false"),
        byte[] data => new("data", Convert.ToBase64String(data)),
        double number => new("real", number.ToString(CultureInfo.InvariantCulture)),
        IEnumerable<KeyValuePair<string, object>> entries => new("dict", entries.SelectMany(entry => new[] { new XElement("key", entry.Key), Element(entry.Value) })),
        _ => throw new ArgumentException($"A property list holds no {value.GetType().Name}."),
    };

    private static object Value(XElement element) => element.Name.LocalName switch
    {
        "string" => element.Value,
        "true" => true,
        "false" => false,
        "data" => Convert.FromBase64String(element.Value),
        "real" or "integer" => double.Parse(element.Value, CultureInfo.InvariantCulture),
        "dict" => element.Elements().Chunk(2).ToDictionary(pair => pair[0].Value, pair => Value(pair[1])),
        var other => throw new FormatException($"A property list holds no {other}."),
    };
}
