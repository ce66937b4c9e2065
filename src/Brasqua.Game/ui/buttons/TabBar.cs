/*
 * Builds one toggle per entry, all in one group, and keeps them in entry order, so a position in
 * the list is the index that callers pass and get back. A toggle's Changed event leads to
 * onSelect, while its Shown event only swaps the look.
 */
namespace Brasqua.Game.Ui;

/// <summary>A row of tabs of which one is chosen, at first the first.</summary>
public sealed class TabBar : Component
{
    private readonly List<Toggle> tabs = [];

    public TabBar(Action<int> onSelect, float tabWidth, IEnumerable<Tab> entries)
    {
        var group = new ToggleGroup();
        Node.Named("tabs").With(new LineLayout(Axis.Horizontal, 14));
        foreach (var (index, entry) in entries.Index())
        {
            var tab = new Toggle(group: group);
            tab.Changed += on =>
            {
                // A tab that is switched off must not report its index as the choice.
                if (on)
                    onSelect(index);
            };
            tabs.Add(tab);
            Node.Add(Dress(tab, entry, tabWidth));
        }

        // Needs at least one entry, since an empty list throws here.
        Show(0);
    }

    /// <summary>
    /// Gives -1 if no tab is on.
    /// </summary>
    public int Selected => tabs.FindIndex(tab => tab.IsOn);

    public Toggle this[int index] => tabs[index];

    /// <summary>Marks a tab as chosen without calling back.</summary>
    public void Show(int index) => tabs[index].Show(true);

    private static Node Dress(Toggle tab, Tab entry, float width)
    {
        TextStyle chosen = Theme.Outlined(38, Color.White).On(Tone.Gold), idle = new(36, Theme.SoftInk);
        var skin = new Image("ui/kit/tab_off");
        // An icon takes 64 units more from the caption: at width 300 it gets 196 instead of 260.
        var caption = new Label(idle, entry.Text) { MaxWidth = width - (entry.Icon is null ? 40 : 104) };
        var face = new Node("face").Stretched().With(skin)
            .With(Kit.Row(8, entry.Icon is null ? null : Kit.Icon(entry.Icon, 58), caption).At(0, 4));
        tab.Shown += on => (skin.Sprite, caption.Style) =
            (Art.Sprite(on ? "ui/kit/tab_on" : "ui/kit/tab_off"), on ? chosen : idle);
        return tab.Named(entry.Name).Sized(width, 92).Answering(face, "ui/tab").Node.With(face);
    }
}
