/*
 * Runs the key box at the end of a step's levels. The constructor looks up the key that was won
 * but not yet shown, and Start runs CollectKey, which flies that key from its level button to the
 * box, raises the count and drops the pending win. Taps are ignored until that ends. After it, a
 * tap on a box that isn't full opens KeyPanelController, and a tap on a full one plays the opening
 * and hands over to the level selector.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Counts a step's keys, takes in the one just won, and opens once it is full.</summary>
public sealed class KeyBoxBtnController : Component
{
    private const int FullBoxHint = 6000;
    private const float Pause = 0.25f;
    private const float FlightTime = 0.25f;
    private const float OpeningTime = 0.8f;

    private readonly LevelSelectorController levelSelector;
    private readonly KeyBoxView view;
    private readonly LevelData? keyLevel;
    private readonly int totalKeys;
    private readonly int totalLevels;
    /// <summary>
    /// Not reset once set, so one box opens at most once however often it is tapped; the next step
    /// gets a new controller.
    /// </summary>
    private bool hasClickOpenBox;

    public KeyBoxBtnController(LevelSelectorController levelSelector, int chapter, int totalKeys, int totalLevels)
    {
        (this.levelSelector, this.totalKeys, this.totalLevels) = (levelSelector, totalKeys, totalLevels);
        keyLevel = LevelDataController.instance.PendingKey(chapter);
        view = new(isFinal: totalLevels == DataController.instance.GetTotalLevelsPerRestaurant(chapter), OnClickBox);
        view.Node.With(this);
        // totalKeys already counts the pending key: with 8 of 10 the box starts at 7 and reaches 8
        // when the key lands.
        view.Show(keyLevel is null ? totalKeys : totalKeys - 1, totalLevels);
    }

    public bool isCollectingKey { get; private set; } = true;

    public void OnClickBox()
    {
        if (isCollectingKey || hasClickOpenBox)
            return;
        if (totalKeys < totalLevels)
        {
            KeyPanelController.Spawn(levelSelector, totalKeys, totalLevels);
            return;
        }

        hasClickOpenBox = true;
        view.Open();
        levelSelector.Undisturbed(OpeningTime, levelSelector.OnClickOpenLevelBox);
    }

    protected override void Start() => Run(CollectKey());

    private Routine CollectKey()
    {
        yield return Wait.RealSeconds(Pause);
        if (keyLevel != null && levelSelector.GetLevelBtn(keyLevel.chapter, keyLevel.id) is { } source)
        {
            yield return Wait.For(FlyKey(source));
            view.Show(totalKeys, totalLevels);
            yield return Wait.RealSeconds(Pause);
            if (totalKeys < totalLevels)
                levelSelector.FocusCurrentLevel();
            else
                OfferHint();
        }

        // Also covers a pending key whose level has no button on the map: the count then goes up
        // without a flight.
        view.Show(totalKeys, totalLevels);
        isCollectingKey = false;
        LevelDataController.instance.ClearPendingWin();
    }

    private Routine FlyKey(CakeButton source)
    {
        source.Node.Flash(Kit.StarBurst(170));
        Sfx.Play("ui/star");
        var prop = Node.Add(Kit.Icon("key", 78).Node.Named("flying key").Ordered(Layers.TopBar - 1));
        // The prop hangs from the box's node, so it has to be put on the level's key in world
        // coordinates.
        prop.WorldPosition = source.key.WorldPosition;
        prop.Tween().InRealTime().Scale(1.7f, 0.35f, Ease.BackOut).Rotate(360, 0.5f, Ease.QuadInOut);
        yield return Wait.RealSeconds(1);

        // The box is aimed at anew in every frame, because the shelves scroll under the key.
        levelSelector.FocusBoxKey();
        var start = prop.WorldPosition;
        var flight = prop.Tween().InRealTime()
            .Value(0, 1, FlightTime, Ease.Linear, t => prop.WorldPosition = Vector2.Lerp(start, view.Key.WorldPosition, t));
        yield return Wait.Until(() => flight.IsDone);

        prop.Destroy();
        Sfx.Play("ui/key");
        view.Key.Moving(Motion.Bump).Flash(Kit.StarBurst(110));
        yield return Wait.RealSeconds(1);
    }

    private void OfferHint()
    {
        if (MenuHints.IsDone(FullBoxHint, "key_box"))
            return;
        MenuHints.MarkDone(FullBoxHint);
        Services.Get<IMenuLessons>().KeyBox(this);
    }
}
