using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using System.Globalization;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>One of a level's arrays as a row of fields, one for each tier.</summary>
internal sealed class TierFields
{
    private const int LongestText = 4000;

    private readonly TextInput[] fields;
    private readonly Func<LevelData, Array> column;

    public TierFields(string name, Func<LevelData, Array> column, bool isText = false)
    {
        var (width, height) = isText ? (1350, 64) : (170, 70);
        this.column = column;
        fields =
        [
            .. Enumerable.Range(0, LevelData.Tiers)
                .Select(tier => TextField($"{name} {tier}", Plain(""), width, LongestText).Sized(width, height)),
        ];
        var nodes = fields.Select(field => field.Node);
        Node = Row(8, Caption(name), isText ? Column(2, nodes) : Row(8, nodes));
    }

    public Node Node { get; }

    public static Node Caption(string name) => Label(Theme.SmallLeft with { Wrap = false }, name).Sized(270, 50);

    public void Show(LevelData level)
    {
        foreach (var (tier, field) in fields.Index())
            field.Text = Convert.ToString(column(level).Cast<object>().ElementAtOrDefault(tier), CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>Replaces the tiers' entries, and leaves any after them.</summary>
    /// <exception cref="FormatException">A field does not hold what the array does.</exception>
    /// <exception cref="OverflowException">A number is too large.</exception>
    public void WriteTo(LevelData level)
    {
        var values = column(level);
        var type = values.GetType().GetElementType()!;
        foreach (var (tier, field) in fields.Index())
            values.SetValue(Convert.ChangeType(field.Text, type, CultureInfo.InvariantCulture), tier);
    }
}
