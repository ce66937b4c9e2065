using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(93784, "1d 2h")]
    [InlineData(86400, "1d 0h")]
    [InlineData(3725, "1h 2m")]
    [InlineData(3599.9, "59:59")]
    [InlineData(9, "00:09")]
    [InlineData(-5, "00:00")]
    [InlineData(1e13, "115740740d 17h")]
    public void CountdownsShowTheirTwoLargestUnits(double seconds, string text) =>
        Assert.Equal(text, ToolHelper.GetTextTime(seconds));

    /// <summary>Every language letters the units of a countdown and of a reward's minutes in its own way.</summary>
    [Theory]
    [InlineData("Russian", 93784, "1д 2ч", "30мин")]
    [InlineData("Japanese", 14400, "4時間0分", "30分")]
    [InlineData("Deutsch", 3725, "1h 2min", "30min")]
    [InlineData("French", 93784, "1j 2h", "30min")]
    [InlineData("Korean", 3725, "1시간 2분", "30분")]
    public void CountdownsAndMinutesSpeakThePlayersLanguage(string language, double seconds, string countdown, string minutes)
    {
        using var other = new TestWorld(new() { Language = language });
        Assert.Equal((countdown, minutes), (ToolHelper.GetTextTime(seconds), RewardTile.AmountText(ItemIds.Energy, 30)));
    }

    [Fact]
    public void WhatAPanelShowsBesideItStandsOnACardThatGoesWhenItIsEmpty()
    {
        var counters = Column(Spacer(220, 66).Named("first"), Spacer(180, 44).Named("second").Hidden());
        world.Show(Row(Spacer(300, 300), Aside(counters)));
        world.Step();
        Assert.Contains("ui/kit/panel", world.VisibleSprites());
        var card = world.Node("aside");
        foreach (var name in (string[])["first", "second"])
        {
            var counter = counters.FindChild(name)!;
            counter.Active = true;
            world.Step();
            var box = counter.BoxIn(card);
            Assert.True(card.Box.Contains(box.Min) && card.Box.Contains(box.Max), $"{name} sticks out of its card");
        }

        foreach (var child in counters.Children)
            child.Active = false;
        world.Step();
        Assert.DoesNotContain("ui/kit/panel", world.VisibleSprites());
    }

    [Fact]
    public void QuickClicksSoundOnceEachAndLeaveTheButtonItsSize()
    {
        world.Spawn(new AudioController());
        var clicks = 0;
        var button = TextButton("go", Plain("Go"), () => clicks++).Scaled(0.8f);
        world.Show(button);
        Time.Scale = 0;

        world.DoubleTap("go");
        Assert.True(button.Node.Scale.X < 0.8f);
        world.Run(0.3f);
        button.Interactable = false;
        world.Tap("go");

        Assert.Equal((2, 0.8f), (clicks, button.Node.Scale.X));
        Assert.Equal(["ui/click", "ui/click"], world.Audio.Effects);

        button.Node.Get<ButtonClickAudio>().isNeedOnClickFuncion = false;
        world.Tap("go");
        Assert.Equal((2, 3), (clicks, world.Audio.Effects.Count));
    }

    [Fact]
    public void ADialogCoversTheSceneAndKeepsItsButtonsInTheWindowHoweverLargeItIs()
    {
        var closed = false;
        world.Show(IconButton("pause", "pause", () => { }).Docked(Anchors.TopLeft));
        world.Show(Dialog(Plain("Title"), () => closed = true, Spacer(2400, 1600)).Footer(VideoButton(() => { })));
        world.Run(0.3f);

        Assert.False(world.CanTap("pause"));
        Assert.True(world.CanTap("video"));
        world.Tap("close");
        Assert.True(closed);
    }

    /// <summary>
    /// A tag or a countdown on a small part is drawn at a share of its size, and its words are still 11 pixels high in
    /// the narrowest window, where nothing grows around them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.72f)]
    [InlineData(0.6f)]
    public void ATagOrACountdownDrawnSmallKeepsItsWordsAtASizeThatReads(float scale)
    {
        using var narrow = new TestWorld(new() { WindowSize = new(960, 720) });
        var tag = Tag(Plain("Finish now"), Tone.Blue, scale);
        var countdown = Countdown(() => 898, 190, scale);
        narrow.Show(Row(tag, countdown.Node));
        foreach (var words in tag.InChildren<Label>().Append(countdown.Label))
        {
            var drawn = words.Node.Box.Transformed(Placement.Of(words.Node).ArtToWindow);
            var pixels = words.Style.Size * drawn.Height / words.Node.Box.Height;
            Assert.True(pixels >= 10.99f, $"'{words.Text}' at {scale} is {pixels:0.00} px high");
        }
    }

    /// <summary>
    /// In a window taller than 16:9 a panel grows by the height it is given, as far as its width still fits with its
    /// margins, the cross and the berries that hang beyond its card counted, and its buttons answer where they are
    /// drawn; at 16:9 and wider nothing moves.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 800, 1)]
    [InlineData(1680, 720, 800, 1)]
    [InlineData(960, 720, 800, 1.3333f)]
    [InlineData(1280, 800, 800, 1.1111f)]
    [InlineData(960, 720, 1500, 1.0884f)]
    [InlineData(960, 720, 2400, 1)]
    public void APanelGrowsIntoATallerWindowAsFarAsItsWidthAllowsAndAnswersWhereItIsDrawn(int width, int height, float contentWidth, float growth)
    {
        using var tall = new TestWorld(new() { WindowSize = new(width, height) });
        var tapped = false;
        var dialog = Dialog(Plain("Title"), () => { }, Spacer(contentWidth, 300)).Footer(TextButton("ok", Plain("OK"), () => tapped = true));
        tall.Show(dialog);
        tall.Run(0.3f);

        var card = dialog.Card;
        var drawn = card.Box.Transformed(Placement.Of(card).ArtToWindow);
        var unit = tall.World.View.PixelsPerCanvasUnit;
        Assert.Equal(growth, drawn.Width / (card.Size.X * card.Scale.X * unit), 3);
        foreach (var part in dialog.Node.Tree().Where(part => part.ActiveInTree && !part.Box.IsEmpty && part.Components.OfType<IGraphic>().Any()))
        {
            var area = part.Box.Transformed(Placement.Of(part).ArtToWindow);
            Assert.True(area.Min.X >= -0.5f && area.Max.X <= width + 0.5f && area.Min.Y >= -0.5f && area.Max.Y <= height + 0.5f, $"{part}: {area}");
        }

        tall.Tap("ok");
        Assert.True(tapped);
    }

    [Theory]
    [InlineData(600)]
    [InlineData(1500)]
    public void ABalanceStandsInsideItsDialogClearOfTitleCrossAndContent(float width)
    {
        var content = Spacer(width, 300);
        var dialog = Dialog(Plain("Pudding"), () => { }, content).Balance(Pill("ruby", 290, () => { }).Scaled(0.8f))
            .Footer(TextButton("buy", Plain("25"), () => { }));
        world.Show(dialog);
        world.Run(0.5f);

        var card = dialog.Card;
        var purse = world.Node("ruby").BoxIn(card);
        var inside = new Rect(card.Box.Min - new Vector2(0.01f), card.Box.Max - new Vector2(-0.01f, DialogBox.FrameDepth - 0.01f));
        Assert.Equal(purse, purse.Intersect(inside));
        foreach (var other in new[] { world.Node("ribbon"), world.Node("close"), content })
            Assert.True(purse.Intersect(other.BoxIn(card)).IsEmpty, $"The balance covers {other}.");
    }

    [Fact]
    public void ADialogOverAnotherHidesTheLowerOneUntilItGoes()
    {
        var settings = Dialog(Plain("Settings"), () => { }, Spacer(1200, 700));
        DialogBox? language = null;
        language = Dialog(Plain("Language"), null, Spacer(600, 300)).Footer(TextButton("ok", Plain("OK"), () => language!.Hide()));
        world.Show(settings);
        world.Run(0.5f);
        world.Show(language);
        world.Run(0.5f);

        Assert.Equal(["Language", "OK"], world.VisibleTexts());
        Assert.DoesNotContain(world.VisibleSprites(), sprite => sprite.Contains("close"));

        world.Tap("ok");
        world.Run(0.5f);
        Assert.Equal(["Settings"], world.VisibleTexts());
        Assert.True(world.CanTap("close"));
    }

    [Fact]
    public void AShowcaseTwinklesBehindItsSubjectNeverOverTheAmountItShows()
    {
        world.Show(Dialog(Plain("Prizes"), () => { }, Showcase(Label(Theme.Number, "50").Sized(200, 80), 620)));
        world.Run(1.5f);

        var drawn = world.Draw();
        var order = Enumerable.Range(0, drawn.Count).Select(i => drawn[i].Source).ToList();
        var amount = order.FindIndex(source => source is TextBlock { Text: "50" });
        var sparkles = order.Select((source, i) => (source, i))
            .Where(pair => pair.source is Sprite sprite && sprite.ToString().Contains("sparkle", StringComparison.Ordinal)).ToList();
        Assert.True(amount >= 0);
        Assert.NotEmpty(sparkles);
        Assert.All(sparkles, pair => Assert.True(pair.i < amount));
    }

    [Fact]
    public void ALongCaptionTakesASecondLineInItsButtonWhileAPriceStaysOnOne()
    {
        world.Show(Dialog(Plain("Улучшение"), () => { },
            Row(new PriceTag(Currency.Ruby, 1, () => { }).Sized(280, 120), VideoButton(() => { }, Plain("Вдвое быстрее")).Sized(280, 120))));
        world.Run(0.3f);

        var blocks = world.VisibleTextBlocks().ToDictionary(block => block.Text);
        var (halve, price) = (blocks["Вдвое быстрее"], blocks["1"]);

        // Room for two lines at nine tenths of the lettering's size, from one baseline to the next at 1.18 ems.
        Assert.True(halve.Style.Wrap);
        Assert.InRange(halve.Box.Y, (1 + 1.18f) * 0.9f * halve.Style.Size, 120);
        Assert.False(price.Style.Wrap);
    }

    [Fact]
    public void ButtonsOfAboutOneSizeInAPanelShareTheirCaptionsSizeAndABiggerOneOrAPriceKeepsItsOwn()
    {
        world.Show(Dialog(Plain("Подарки"), () => { },
            Row(VideoButton(() => { }, Plain("Смотреть")).Sized(250, 104), TextButton("claim", Plain("Забрать"), () => { }).Sized(250, 104)),
            Row(new PriceTag(Currency.Ruby, 5, () => { }).Sized(240, 96), new PriceTag(Currency.Ruby, 1200, () => { }).Sized(240, 96),
                TextButton("hidden", Plain("Сменить"), () => { }).Sized(250, 104).Hidden()),
            TextButton("play", Plain("Играть"), () => { }).Sized(420, 130)));
        world.Run(0.3f);

        var fellows = world.VisibleTextBlocks().ToDictionary(block => block.Text, block => block.Fellows?.Select(fellow => fellow.Text));
        Assert.Equal(["Смотреть", "Забрать"], fellows["Смотреть"]);
        Assert.Same(world.VisibleTextBlocks().Single(block => block.Text == "Смотреть").Fellows, world.VisibleTextBlocks().Single(block => block.Text == "Забрать").Fellows);
        Assert.Equal(["5", "1200"], fellows["5"]);
        Assert.Null(fellows["Играть"]);
    }

    [Fact]
    public void TabsReportOnlyAChangeOfChoice()
    {
        var chosen = new List<int>();
        world.Show(Tabs(chosen.Add, new Tab("a", Plain("A")), new Tab("b", Plain("B"))));

        foreach (var name in new[] { "a", "b", "b", "a" })
            world.Tap(name);

        Assert.Equal([1, 0], chosen);
    }

    [Fact]
    public void ASpotlightLetsOnlyItsTargetBeTappedWhereverThatMoves()
    {
        var target = IconButton("target", "play", () => { });
        world.Show(new Node().Stretched()
            .With(target, IconButton("other", "home", () => { }).At(-500, 0), Spotlight(target), Hand(target)));
        target.At(600, 200);
        world.Run(1);

        Assert.True(world.CanTap("target"));
        Assert.False(world.CanTap("other"));
        // The fingertip follows onto the button, where it may touch it off the middle to leave most of it in sight.
        var hand = world.Node("hand");
        Assert.True(target.Node.BoxIn(hand.Parent!).Contains(hand.Position), $"{hand.Position}");
    }

    [Fact]
    public void AToastLeavesTheTitleOfADialogToBeRead()
    {
        world.Show(Dialog(Plain("Settings"), () => { }, Spacer(1600, 700)));
        ShowToast(Plain("This link is not available."));
        world.Run(0.5f);

        var toast = world.Node("tip").Children[0];
        Assert.True(toast.BoxIn(world.Node("ribbon")).Intersect(world.Node("ribbon").Box).IsEmpty);
    }

    /// <summary>The toast comes as the dialog opens, as one that a tap in it brings, and stays while it closes.</summary>
    [Fact]
    public void AToastKeepsItsPlaceOverADialogAndRisesOffTheButtonsOfTheBareScreen()
    {
        var row = Row(20, TextButton("shop", Plain("Shop"), () => { }), TextButton("quests", Plain("Quests"), () => { }))
            .Docked(Anchors.Bottom, 0, 60);
        world.Spawn(new Canvas(Layers.Hud).Node.With(row));
        var dialog = Dialog(Plain("Rate us"), () => { }, Spacer(1600, 700));
        world.Show(dialog.Node);
        ShowToast(Plain("This link is not available."), seconds: 5);
        world.Run(0.5f);

        var toast = world.Node("tip").Children[0];
        Assert.Equal(new Vector2(0, 120), toast.Position);

        dialog.Hide();
        world.Run(0.5f);
        Assert.True(toast.BoxIn(row).Intersect(row.Box).IsEmpty, $"{toast.BoxIn(row)} over {row.Box}");
        Assert.True(toast.Position.Y < world.Node("tip").Size.Y / 2, $"{toast.Position}");
    }

    /// <summary>
    /// Captions lie at the foot of the window, where the chef would first stand, or all along it: she stands clear of
    /// them as drawn, or where every place would put her over some, speaks from her bubble with her face on it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void TheSpeakingChefStandsClearOfWordsOrSpeaksFromHerBubbleAlone(int captions)
    {
        var row = Enumerable.Range(0, captions).Select(i => Label(Theme.Caption, $"Caption {i}").Sized(240, 50)
            .Anchored(Anchors.BottomRight, -240 * i - 40, 140).Node);
        world.Spawn(new Canvas(Layers.Hud).Node.With(row));
        world.Step();
        var chef = ChefSays(Paragraph(Plain("Every level you win puts rubies into your piggy bank."), 480), Anchors.BottomRight);
        var space = world.Spawn(new Canvas(Layers.Tutorial).Node.With(chef));
        world.Run(0.5f);

        var (figure, words) = (Sights.Figure(chef, space), Sights.Shown(chef, space));
        var bubble = chef.FindChild("bubble")!;
        Assert.All(words, letters => Assert.True(bubble.AreaIn(bubble.Box, space).Intersect(letters).IsEmpty, $"the bubble on {letters}"));
        Assert.All(words, letters => Assert.DoesNotContain(figure, part => !part.Intersect(letters).IsEmpty));
        var alone = captions > 1;
        Assert.Equal((alone, !alone, !alone), (chef.FindChild("portrait")!.ActiveInTree, figure.Count > 0, bubble.FindChild("bubble_tail")!.ActiveInTree));
    }

    [Theory]
    [InlineData("+50% COINS")]
    [InlineData("+50 % MÜNZEN UND NOCH VIEL MEHR")]
    public void AnAmountOnAButtonStandsInsideItBesideItsCaption(string caption)
    {
        var button = VideoButton(() => { }, Plain(caption)).Sized(560, KitButton.Height)
            .WithAmount(Amount("gold", Label(Theme.Number, "+168")), 170);
        world.Show(button);
        world.Run(0.3f);

        var (face, amount, words) = (button.Node.Box, world.Node("amount").BoxIn(button.Node), button.Caption.Node.BoxIn(button.Node));
        Assert.Equal(amount, amount.Intersect(face));
        Assert.Equal(words, words.Intersect(face));
        Assert.True(words.Intersect(amount).IsEmpty);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void ATooltipStaysInTheWindowClearOfItsTargetAndGoes(float x, float y)
    {
        var target = world.Show(Icon("gift").Docked(new(x, y)));

        var tip = ShowTooltip(target, Plain("Come back tomorrow for another gift"));
        world.Run(0.5f);

        var bubble = world.Node("bubble").BoxIn(tip.Node);
        Assert.Equal(bubble, bubble.Intersect(tip.Node.Box));
        Assert.True(bubble.Intersect(target.BoxIn(tip.Node)).IsEmpty);
        world.RunUntil(() => tip.IsDestroyed, seconds: 3);
    }

    /// <summary>Above the target is a button of the interface that is no neighbour of it, and the bubble goes below.</summary>
    [Fact]
    public void ATooltipOnTheBareScreenKeepsOffTheInterfacesButtons()
    {
        var target = Icon("gift").Named("target");
        var above = IconButton("above", "star", () => { });
        world.Spawn(new Canvas(Layers.Hud).Node.With(above.Node.Anchored(Anchors.Centre, 0, 200), target.Node));
        world.Step();

        var tip = ShowTooltip(target.Node, Plain("Come back tomorrow for another gift"));
        world.Run(0.5f);

        var bubble = world.Node("bubble").BoxIn(tip.Node);
        Assert.True(bubble.Intersect(above.Node.BoxIn(tip.Node)).IsEmpty, $"{bubble} over {above.Node.BoxIn(tip.Node)}");
        Assert.True(bubble.Max.Y < target.Node.BoxIn(tip.Node).Min.Y, $"{bubble}");
    }

    [Fact]
    public void ARotatingIconStopsWithTheGame()
    {
        var icon = world.Show(Icon("star").Node.With(new Rotate()));
        var before = icon.Rotation;
        world.Run(1);
        Time.Scale = 0;
        world.Run(1);

        Assert.Equal(100, icon.Rotation - before, tolerance: 0.1);
    }

    [Fact]
    public void ACountdownRunsOutOnce()
    {
        var ended = 0;
        var countdown = Countdown(() => 2.5 - Time.RealNow);
        countdown.Ended += () => ended++;
        world.Show(countdown);
        Assert.Equal(["00:02"], world.VisibleTexts());

        world.Run(2.4f);
        Assert.Equal(0, ended);
        world.Run(2);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void EveryItemHasAPictureOfItsOwnAndEveryToneItsParts()
    {
        var items = Enum.GetValues<ItemType>().Select(item => (int)item).Append(999).ToList();
        Assert.Equal(items.Count, items.Select(Icons.OfItem).Distinct().Count());

        foreach (var tone in Enum.GetValues<Tone>())
        {
            world.Show(Tile(tone, Ribbon(Plain("A"), tone), Tag(Plain("A"), tone), Badge(1, tone),
                ProgressBar(200, 40, tone),
                TextButton("a", Plain("A"), () => { }, tone), RoundButton("b", "plus", () => { }, tone)));
        }
    }

    [Theory]
    [InlineData(Axis.Vertical, 300, 0, false, false)]
    [InlineData(Axis.Vertical, 900, 0, false, true)]
    [InlineData(Axis.Vertical, 900, 250, true, true)]
    [InlineData(Axis.Vertical, 900, 500, true, false)]
    [InlineData(Axis.Horizontal, 900, 0, false, true)]
    [InlineData(Axis.Horizontal, 900, 500, true, false)]
    public void AListShadesTheEndsWhereItCutsItsContentAndOnlyThere(Axis axis, float length, float offset, bool start, bool end)
    {
        var content = Spacer(axis == Axis.Vertical ? 300 : length, axis == Axis.Vertical ? length : 300);
        var list = ScrollList(400, 400, content, axis);
        world.Show(list.Node);
        world.Step();
        list.Offset = offset;
        world.Step();

        Assert.Equal(start || end, world.VisibleSprites().Contains("ui/kit/edge"));
        foreach (var (name, shown) in (ReadOnlySpan<(string, bool)>)[("edge_start", start), ("edge_end", end)])
        {
            var edge = world.Node(name);
            Assert.Equal(shown ? 1 : 0, edge.Opacity);
            var box = edge.BoxIn(list.Node);
            var cut = list.Node.Box;
            var (near, far) = axis == Axis.Vertical
                ? name == "edge_start" ? (cut.Max.Y - box.Max.Y, cut.Max.Y - box.Min.Y) : (box.Min.Y - cut.Min.Y, box.Max.Y - cut.Min.Y)
                : name == "edge_start" ? (box.Min.X - cut.Min.X, box.Max.X - cut.Min.X) : (cut.Max.X - box.Max.X, cut.Max.X - box.Min.X);
            Assert.True(MathF.Abs(near) < 0.5f && MathF.Abs(far - ScrollEdge.Depth) < 0.5f, $"{name} lies at {box}, not on the cut of {cut}");
            var across = axis == Axis.Vertical ? box.Size.X : box.Size.Y;
            Assert.Equal(400, across, 0.5f);
        }
    }
}
