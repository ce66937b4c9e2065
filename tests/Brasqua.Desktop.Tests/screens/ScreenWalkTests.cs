using Brasqua.Engine;
using Brasqua.Game.Events;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

/// <summary>
/// Stages every registered screen, as the pictures of <c>./dev shots</c> are made but without drawing them, and holds
/// the kit's rules to all of them, so that a new screen is checked as soon as it is registered.
/// </summary>
[LongRunning]
public sealed class ScreenWalkTests
{
    /// <summary>The window's shapes that the layout must hold (16:9, 4:3, 21:9), and the languages of longest words.</summary>
    public static TheoryData<int, int, string> Walks => new()
    {
        { 1280, 720, "English" },
        { 960, 720, "English" },
        { 1680, 720, "English" },
        { 1280, 720, "Deutsch" },
        { 1280, 720, "Russian" },
        { 1280, 720, "Japanese" },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void EveryScreenStandsAndKeepsTheRulesOfButtonsAndHands(int width, int height, string language)
    {
        var faults = ScreenWalk.Faults(Kit, width, height, language);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The kit's rules of panels, buttons, hands, lists, tooltips and rows of captions.</summary>
    internal static IEnumerable<string> Kit(Shot shot, TestWorld world) =>
        Panels(shot, world).Concat(Buttons(shot, world)).Concat(Hands(shot)).Concat(Lists(shot)).Concat(Tooltips(shot)).Concat(Columns(shot));

    /// <summary>
    /// What a panel draws keeps inside the window, its tabs, ribbon and cross with it, however far it has grown into a
    /// window's height: all but the soft lights behind its subject, and what a mask or a list's window cuts away.
    /// </summary>
    private static IEnumerable<string> Panels(Shot shot, TestWorld world)
    {
        var window = new Rect(Vector2.Zero, world.World.View.WindowSize);
        foreach (var modal in World.FindAll<Modal>().Where(modal => modal.IsRunning && modal.Panel.ActiveInTree && modal.Panel.Stretch is null))
        {
            var outside = Solid(modal.Panel).Select(part => (Part: part, Area: InWindow(part)))
                .FirstOrDefault(drawn => drawn.Area.Min.X < window.Min.X - 2 || drawn.Area.Min.Y < window.Min.Y - 2
                    || drawn.Area.Max.X > window.Max.X + 2 || drawn.Area.Max.Y > window.Max.Y + 2);
            if (outside.Part is not null)
                yield return $"{shot.Name}: the panel '{modal.Panel}' draws '{outside.Part}' at {outside.Area}, outside the window {window}";
        }
    }

    /// <summary>The parts of a tree that draw, a mask standing for all it holds, the soft lights left out.</summary>
    private static IEnumerable<Node> Solid(Node node)
    {
        if (!node.ActiveInTree || node.TryGet<Light>() != null)
            yield break;
        if ((node.Masks || node.Components.OfType<IGraphic>().Any()) && !node.Box.IsEmpty)
            yield return node;
        if (node.Masks)
            yield break;
        foreach (var part in node.Children.SelectMany(Solid))
            yield return part;
    }

    /// <summary>Every button settles when it comes up by itself: the kit gives each one the rule.</summary>
    private static IEnumerable<string> Buttons(Shot shot, TestWorld world) =>
        from node in world.World.Scenes.Loaded.SelectMany(scene => scene.Root.Tree())
        where node.ActiveInTree && node.TryGet<Button>() != null && node.TryGet<Appearing>() == null
        select $"{shot.Name}: '{node}' comes up answering at once";

    /// <summary>A scrolling list shades exactly those of its ends where it cuts what it holds.</summary>
    private static IEnumerable<string> Lists(Shot shot)
    {
        foreach (var view in World.FindAll<ScrollView>())
        {
            foreach (var (end, beyond) in new[] { ("edge_start", view.Offset), ("edge_end", view.MaxOffset - view.Offset) })
            {
                var shade = view.Node.FindChild(end);
                var shaded = shade is { ActiveInTree: true, Opacity: > 0.01f };
                if (beyond > 0.5f != shaded)
                    yield return $"{shot.Name}: the list '{view.Node}' {(shaded ? "shades" : "cuts")} its {end[5..]} ({beyond:0} beyond) at {view.Node.WorldArea(view.Node.Box)}";
                else if (shaded && Cut(view, end == "edge_end") is { } cut && Shortfall(view, shade!, cut) is { } fault)
                    yield return $"{shot.Name}: the shade at the {end[5..]} of '{view.Node}' {fault} '{cut.Name}' {cut.BoxIn(view.Node)}";
            }
        }
    }

    /// <summary>What a list's end cuts in two: the item of its content that lies across that edge of its window.</summary>
    private static Node? Cut(ScrollView view, bool atEnd)
    {
        var (axis, window) = ((int)view.Axis, view.Node.Box);
        // Along a column the content runs down, so that its start is its top.
        var edge = (view.Axis, atEnd) switch
        {
            (Axis.Horizontal, false) => window.Min.X,
            (Axis.Horizontal, true) => window.Max.X,
            (_, false) => window.Max.Y,
            _ => window.Min.Y,
        };
        return view.Content.Children.FirstOrDefault(item => item.ActiveInTree && item.InLayout
            && item.BoxIn(view.Node) is var box && box.Min[axis] < edge - 1 && box.Max[axis] > edge + 1);
    }

    /// <summary>
    /// Why a shade fails to read as the item it cuts going on: it lies under the item's pictures, or reaches less than
    /// a quarter of the way into it (as deep as the kit's deepest shade), a stripe along the cut rather than a shade.
    /// </summary>
    private static string? Shortfall(ScrollView view, Node shade, Node cut)
    {
        var layer = Placement.Of(shade).Layer;
        if (cut.Tree().FirstOrDefault(node => node.ActiveInTree && node.Components.OfType<IGraphic>().Any() && Placement.Of(node).Layer > layer) is { } over)
            return $"lies under '{over.Name}' of";
        var axis = (int)view.Axis;
        var (reach, length) = (shade.BoxIn(view.Node).Size[axis], cut.BoxIn(view.Node).Size[axis]);
        return reach < MathF.Min(length / 4, ScrollEdge.Deepest) - 1 ? $"reaches {reach:0} into the {length:0} of" : null;
    }

    /// <summary>Every tooltip on the screen, a gift's or any other's, with the node that holds it.</summary>
    private static IEnumerable<(Node Tooltip, Callout Callout)> AllTooltips() =>
        from holder in World.FindAll<RewardTooltipControlelr>().Select(tooltip => tooltip.Node).Concat(World.FindAll<Tip>().Select(tip => tip.Node))
        let callout = holder.InChildren<Callout>().FirstOrDefault()
        where callout != null
        select (holder, callout);

    /// <summary>
    /// A tooltip stays inside the panel that its target stands on, where it fits there, and off every button of that
    /// panel but the target's neighbours in its row or list, among which it is read.
    /// </summary>
    private static IEnumerable<string> Tooltips(Shot shot)
    {
        foreach (var (tooltip, callout) in AllTooltips())
        {
            if (callout.Target is not { } gift || gift.InParents<Modal>() is not { Panel: var card } modal)
                continue;
            var (bubble, panel) = (callout.Bubble.AreaIn(callout.Bubble.Box, card.Parent!), card.AreaIn(card.Box, card.Parent!));
            var fits = bubble.Width <= panel.Width && bubble.Height <= panel.Height;
            if (fits && (bubble.Min.X < panel.Min.X - 1 || bubble.Max.X > panel.Max.X + 1 || bubble.Min.Y < panel.Min.Y - 1 || bubble.Max.Y > panel.Max.Y + 1))
                yield return $"{shot.Name}: the tooltip {bubble} leaves its panel {panel}";

            var shown = InWindow(callout.Bubble);
            if (InWindow(gift).Intersect(shown) is { Width: > 1, Height: > 1 } hidden)
                yield return $"{shot.Name}: the tooltip {shown} lies over what it speaks of, '{gift.Name}' {hidden}";
            foreach (var button in modal.Node.InChildren<Button>())
            {
                var node = button.Node;
                if (!node.ActiveInTree || node.IsWithin(tooltip) || callout.IsAmongTarget(node))
                    continue;
                if (InWindow(node).Intersect(shown) is { Width: > 1, Height: > 1 } over)
                    yield return $"{shot.Name}: the tooltip {shown} lies over the button '{node.Name}' {over}";
            }
        }
    }

    /// <summary>
    /// The tooltips of the walk's screens in the languages whose sentences run longer than English beside the others: a
    /// tooltip that wraps onto one more line must still find its room off its panel's buttons and off what it speaks of.
    /// </summary>
    [Theory]
    [MemberData(nameof(LongerSentences))]
    public void ATooltipInALongerLanguageKeepsOffItsPanelsButtonsAndWhatItSpeaksOf(string language)
    {
        Assert.Equal(4, TooltipShots().Count());
        var faults = new[] { (1280, 720), (960, 720), (1680, 720) }.SelectMany(window =>
            ScreenWalk.Faults(Kit, window.Item1, window.Item2, language).Select(fault => $"{window.Item1}x{window.Item2} {fault}"));
        Assert.True(!faults.Any(), string.Join(Environment.NewLine, faults));
    }

    /// <summary>The languages whose sentences run longer than English where the other walks do not look at them.</summary>
    public static TheoryData<string> LongerSentences => ["Espanol", "Portugal", "Italian"];

    /// <summary>The shots that show a tooltip.</summary>
    internal static IEnumerable<Shot> TooltipShots()
    {
        string[] withTooltips = ["detail/goal-tip", "hub/tooltip", "event-restaurant/map_1402", "event-restaurant/intro_52"];
        return Shot.All().Where(shot => withTooltips.Contains(shot.Name));
    }

    /// <summary>A lesson's hand stays whole on the screen and off the faces of the people it is shown to.</summary>
    private static IEnumerable<string> Hands(Shot shot)
    {
        foreach (var hand in World.FindAll<PointingHand>())
        {
            if (hand.Target is null || hand.Node.InParents<Canvas>() is not { } canvas)
                continue;
            var (screen, covers) = (canvas.Node.Box, hand.Covers(canvas.Node));
            if (covers.Min.X < screen.Min.X - 1 || covers.Max.X > screen.Max.X + 1
                || covers.Min.Y < screen.Min.Y - 1 || covers.Max.Y > screen.Max.Y + 1)
                yield return $"{shot.Name}: the hand {covers} leaves the screen {screen}";
            foreach (var face in Sights.Faces(canvas.Node).Where(face => covers.Covering(face) > 0.02f * face.Width * face.Height))
                yield return $"{shot.Name}: the hand {covers} is on a face {face}";
        }
    }

    /// <summary>The map's window shapes, and the languages of longest names at the tallest and the narrowest.</summary>
    public static TheoryData<int, int, string> MapWalks => new()
    {
        { 1280, 720, "English" },
        { 960, 720, "English" },
        { 1680, 720, "English" },
        { 1280, 720, "Deutsch" },
        { 960, 720, "Deutsch" },
        { 1280, 720, "Russian" },
        { 960, 720, "Russian" },
        { 1280, 720, "Japanese" },
        { 960, 720, "Japanese" },
    };

    /// <summary>The least size, in pixels of the window, at which a restaurant's name on the map still reads.</summary>
    private const float LeastLabelPixels = 11;

    /// <summary>
    /// The shots that show the map, as the walk finds them at 16:9 in English: a shot that shows it in one window shows
    /// it in every other, and the map's walks at windows that the walk does not stage then stage only those.
    /// </summary>
    internal static readonly Lazy<List<Shot>> MapShots = new(() =>
    {
        var names = ScreenWalk.Faults(ShowsMap, 1280, 720, "English").ToHashSet();
        return [.. Shot.All().Where(shot => names.Contains(shot.Name))];
    });

    /// <summary>The shot's name, where it shows the map.</summary>
    internal static IEnumerable<string> ShowsMap(Shot shot, TestWorld _) =>
        World.FindAll<RestaurantButton>().Any() ? [shot.Name] : [];

    /// <summary>Letters as the window does, to measure what it draws. Its faces' caches are one thread's at a time.</summary>
    private static readonly TextRasteriser Letters = new(TestOptions.ShippedContent);

    [Theory]
    [MemberData(nameof(MapWalks))]
    public void EveryMapKeepsItsRestaurantsNamesClearOfItsButtonsAndLargeEnoughToRead(int width, int height, string language)
    {
        Assert.NotEmpty(MapShots.Value);
        var faults = ScreenWalk.Faults(Map, width, height, language);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The map's rules: its names clear and large enough, and its passing notes and the speaking chef off them.</summary>
    internal static IEnumerable<string> Map(Shot shot, TestWorld _) => Labels(shot).Concat(Notes(shot)).Concat(Chef(shot));

    /// <summary>
    /// The chef who speaks over the bare map stands, as her bubble does, off every restaurant's name plate (its padlock
    /// and keys with it) and off the captions of the menu's buttons: her figure as it is drawn, not the room it stands in.
    /// </summary>
    private static IEnumerable<string> Chef(Shot shot)
    {
        if (World.Find<MenuHud>() is not { } hud || OverPanel())
            yield break;
        var names = World.FindAll<RestaurantButton>().Select(restaurant => (Name: $"the name of '{restaurant.Node}'", Area: Drawn(restaurant.NamePlate)));
        var captions = from slot in Slots(hud)
                       from label in slot.InChildren<Label>()
                       where label.Text.Length > 0 && label.Node.InParents<Button>() is not null && Draws(label.Node) && Placement.Of(label.Node).Opacity > 0.01f
                       select (Name: $"the caption \"{TextMetrics.Unmarked(label.Text)}\" of '{label.Node.InParents<Button>()!.Node}'",
                           Area: Sights.Letters(label, label.Node).Transformed(Placement.Of(label.Node).ArtToWindow));
        var kept = names.Concat(captions).ToList();
        foreach (var perch in World.FindAll<Perch>())
        {
            var figure = (from rig in perch.Node.InChildren<Rig>()
                          where rig.Node.ActiveInTree && Placement.Of(rig.Node).Opacity > 0.01f
                          from part in rig.ShownAreas()
                          select part.Transformed(Placement.Of(rig.Node).ArtToWindow)).ToList();
            foreach (var (name, area) in kept)
            {
                var over = figure.Where(part => part.Intersect(area) is { Width: > 1, Height: > 1 }).ToList();
                if (over.Count > 0)
                    yield return $"{shot.Name}: the chef {string.Join(" and ", over)} stands over {name} {area}";
            }
        }
    }

    /// <summary>
    /// A passing note over the bare map (a toast, the events' banner, a quest's progress) or a tooltip there lies over
    /// no restaurant's name and none of the menu's buttons, tags and counters, but for a tooltip's target and its
    /// neighbours. Over an open panel the map is shaded, and not read.
    /// </summary>
    private static IEnumerable<string> Notes(Shot shot)
    {
        if (World.Find<MenuHud>() is not { } hud || OverPanel())
            yield break;
        var notes = World.FindAll<Tip>().Where(tip => tip.Node.InChildren<Callout>().FirstOrDefault() is null)
            .Select(tip => (Note: tip.Node, Callout: (Callout?)null))
            .Concat(World.FindAll<EventBtnPanel>().Select(banner => (Note: banner.Node, Callout: (Callout?)null)))
            .Concat(World.FindAll<QuestFloatUpNotification>().Select(quest => (Note: quest.Node, Callout: (Callout?)null)))
            .Concat(AllTooltips().Select(tooltip => (Note: tooltip.Callout.Bubble, Callout: (Callout?)tooltip.Callout)))
            .Where(note => Draws(note.Note));
        var names = World.FindAll<RestaurantButton>().Select(restaurant => (Node: restaurant.NamePlate, Name: $"the name of '{restaurant.Node}'", Area: InWindow(restaurant.NamePlate)));
        var buttons = from slot in Slots(hud)
                      from button in slot.InChildren<Button>()
                      where button.Node.Opacity > 0.01f && Draws(button.Node)
                      select (button.Node, Name: $"the button '{button.Node}'", Area: Drawn(button.Node));
        var kept = names.Concat(buttons).ToList();
        foreach (var (note, callout) in notes)
        {
            var shown = Drawn(note);
            foreach (var (_, name, area) in kept.Where(thing => callout?.IsAmongTarget(thing.Node) != true && thing.Area.Intersect(shown) is { Width: > 1, Height: > 1 }))
                yield return $"{shot.Name}: the {(callout is null ? "note" : "tooltip")} '{note}' {shown} lies over {name} {area}";
        }
    }

    /// <summary>
    /// No button, tag or counter of the menu lies over a restaurant's name on the map, no name meets another (its
    /// padlock and keys with it), and every name is lettered large enough to read.
    /// </summary>
    private static IEnumerable<string> Labels(Shot shot)
    {
        if (World.Find<MenuHud>() is not { } hud)
            yield break;
        var parts = (from slot in Slots(hud)
                     from node in slot.Tree()
                     where node.ActiveInTree && node.Opacity > 0.01f && node.Components.OfType<IGraphic>().Any()
                     let area = InWindow(node)
                     where !area.IsEmpty
                     select (node, area)).ToList();
        var restaurants = World.FindAll<RestaurantButton>().ToList();
        foreach (var (i, restaurant) in restaurants.Index())
        {
            var plate = InWindow(restaurant.NamePlate);
            foreach (var other in restaurants.Skip(i + 1))
            {
                if (Drawn(restaurant.NamePlate).Intersect(Drawn(other.NamePlate)) is { Width: > 1, Height: > 1 } both)
                    yield return $"{shot.Name}: the names of '{restaurant.Node}' and '{other.Node}' meet at {both}";
            }

            foreach (var (node, area) in parts.Where(part => part.area.Intersect(plate) is { Width: > 1, Height: > 1 }))
                yield return $"{shot.Name}: '{node.Parent}/{node}' {area} lies over the name of '{restaurant.Node}' {plate}";

            var title = restaurant.Title;
            float size;
            lock (Letters)
                size = Letters.SizeOf(title.Lettered);
            var pixels = size * InWindow(title.Node).Height / title.Node.Box.Height;
            if (pixels < LeastLabelPixels)
                yield return $"{shot.Name}: the name '{title.Text}' of '{restaurant.Node}' is lettered {pixels:0.0} px high";
        }
    }

    /// <summary>The menu's rows and columns of buttons, its top bar and its Play.</summary>
    private static Node[] Slots(MenuHud hud) => [hud.TopBar.Node, hud.Left.Node, hud.Right.Node, hud.Bottom.Node, hud.Play.Node];

    /// <summary>Whether a panel is open over the map, which is shaded under it and not read.</summary>
    private static bool OverPanel() => World.FindAll<Modal>().Any(modal => modal.IsRunning && modal.Node.Interactive && modal.Dimming.Color.A > 0);

    private static bool Draws(Node node) => node.Tree().Any(part => part.ActiveInTree && part.Components.OfType<IGraphic>().Any());

    /// <summary>
    /// The languages that the walk of every screen leaves out. How large a row's captions are lettered depends on their
    /// words, not on the window.
    /// </summary>
    public static TheoryData<string> OtherLanguages => [.. Localisation.LanguagesOf(TestOptions.ShippedContent)
        .Where(language => !Walks.Any(walk => Equals(walk[2], language)))];

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void EveryRowOrColumnOfCaptionsSharesItsSizeDownToAFloorInEveryLanguage(string language)
    {
        Assert.NotEmpty(SharingShots.Value);
        var faults = ScreenWalk.Faults(SharedColumns, 1280, 720, language);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The shots where captions share their size, as the walk finds them at 16:9 in English: where a row shares it in
    /// one language it does in every other, its words aside, and the other languages stage only those.
    /// </summary>
    internal static readonly Lazy<List<Shot>> SharingShots = new(() =>
    {
        var names = ScreenWalk.Faults(SharesSizes, 1280, 720, "English").ToHashSet();
        return [.. Shot.All().Where(shot => names.Contains(shot.Name))];
    });

    /// <summary>The rule of <see cref="Columns"/> alone, for the languages that stage only the shots where captions share sizes.</summary>
    internal static IEnumerable<string> SharedColumns(Shot shot, TestWorld _) => Columns(shot);

    /// <summary>The shot's name, where some of its captions share their size.</summary>
    internal static IEnumerable<string> SharesSizes(Shot shot, TestWorld _) =>
        World.FindAll<Label>().Any(label => label.SharedSize is not null) ? [shot.Name] : [];

    /// <summary>
    /// No caption that shares its size with others is lettered under the floor down to which they share it: one too
    /// long for that wraps, or its language has a shorter word for it.
    /// </summary>
    private static IEnumerable<string> Columns(Shot shot)
    {
        foreach (var label in World.FindAll<Label>())
        {
            if (label.SharedSize is null || label.Text.Length == 0 || !Draws(label.Node) || label.Lettered is not { Fellows: not null } block)
                continue;
            float size;
            lock (Letters)
                size = Letters.SizeOf(block);
            var floor = label.Style.Size * TextRasteriser.SharedFloor;
            if (size < floor - 0.05f)
                yield return $"{shot.Name}: '{label.Text}' on '{label.Node.InParents<Button>()?.Node.Name ?? label.Node.Parent?.Name}' is lettered at {size:0.0}, under its row's floor of {floor:0.0}";
        }
    }

    /// <summary>What a node and its tree draw, in pixels of the window.</summary>
    private static Rect Drawn(Node node) => node.Tree()
        .Where(part => part.ActiveInTree && part.Components.OfType<IGraphic>().Any())
        .Select(InWindow).Aggregate((a, b) => a.Union(b));

    /// <summary>Where a node's box shows, in pixels of the window, as it moves too.</summary>
    private static Rect InWindow(Node node) => node.Box.Transformed(Placement.Of(node).ArtToWindow);
}
