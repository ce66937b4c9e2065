using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>One of a level's rules. A tap explains it.</summary>
public sealed class GoalTile : Button
{
    private readonly Image icon = Icon((Sprite?)null, 86);

    /// <summary>Room for a number, or for two lines of words, under the icon: the same in every tile, so that icons align.</summary>
    private readonly Label caption = Label(Theme.Heading).Sized(172, 60);

    public GoalTile(string name, Action<TooltipController> explain)
    {
        var face = Column(0, icon, caption);
        // Its explanation is read beside the level's other goals, not over the level map beside them.
        var tip = this.Named(name).Sized(176, 146).Answering(face).Node.With(face).Add(new TooltipController
        {
            KeepsClear = () => Node.InParents<Modal>()?.Panel.InChildren<ScrollView>().Select(list => list.Node.Parent ?? list.Node)
                .SelectMany(map => map.Tree().Where(part => part == map || part.TryGet<Button>() != null)) ?? [],
        });
        Clicked += () => explain(tip);
    }

    /// <param name="isWord">Whether the goal is told in words, which may take two lines under the icon.</param>
    public void Show(string picture, Func<string> text, bool isWord = false)
    {
        (icon.Sprite, caption.Style) = (Icons.Named(picture), Theme.Heading with { Size = isWord ? 28 : 44, Wrap = isWord });
        caption.Bind(text);
    }
}
