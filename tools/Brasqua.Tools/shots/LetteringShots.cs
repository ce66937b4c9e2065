namespace Brasqua.Tools;

/// <summary>All that the renderer does with text, in every script.</summary>
public sealed class LetteringShots : IShots
{
    private static readonly Color Brown = Color.Hex("#5a2d1b");
    private static readonly TextStyle Title = new(64, Color.White) { Outline = Brown, OutlineWidth = 6, Shadow = 4 };
    private static readonly TextStyle Body = new(32, Brown) { Wrap = true };

    private static readonly (string Title, string Body)[] Samples =
    [
        ("Level 12 +480", "Serve <color=red>15 customers</color> before the time runs out, and don't burn the <color=#2b86e0>toast</color>!"),
        ("Crème brûlée, Größe", "Geschwindigkeitsverbesserungsmaßnahmen für die Küche"),
        ("Уровень 12", "Обслужите <color=green>15 клиентов</color>, пока не вышло время, и ничего не сожгите!"),
        ("第12关 开始", "在时间用完之前招待<color=orange>15位顾客</color>，而且不要把吐司烤焦了！升级厨房，赚取更多金币。"),
        ("レベル12 開始", "時間切れになる前に<color=purple>15人のお客さん</color>に料理を出して、トーストを焦がさないでね。"),
        ("레벨 12 시작", "시간이 끝나기 전에 <color=blue>손님 15명</color>에게 음식을 내고 토스트를 태우지 마세요!"),
    ];

    public IEnumerable<Shot> Shots => [new("engine/lettering", Stage)];

    private static TestWorld Stage(TestOptions options)
    {
        var world = new TestWorld(options);
        var page = new Node().Stretched().With(new ColorFill(Color.Hex("#ffd9a8")));
        foreach (var (row, (title, body)) in Samples.Index())
        {
            var y = 425 - row * 170;
            page.With(
                Box(Title, title, 520).At(-670, y),
                Box(Body, body, 620).At(-80, y),
                Box(Body with { Align = TextAlign.Left }, body, 300).At(400, y),
                Box(Title with { Align = TextAlign.Right, Color = Color.Hex("#ffe14d") }, title, 360).At(750, y));
        }

        world.Show(page);
        return world;
    }

    private static Node Box(TextStyle style, string text, float width) =>
        new Node().Sized(width, 150).With(new ColorFill(Color.Hex("#fff6e3"))).With(new Label(style, text));
}
