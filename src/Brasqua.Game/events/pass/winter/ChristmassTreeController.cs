/*
 * Plays the fir's looping animation for the stage that the pass level has reached. OnLevelUp adds
 * a burst and a short growth but leaves the stage alone, so InitTree has to follow with the new
 * level.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>A fir that gains a layer of trimmings every five pass levels.</summary>
public sealed class ChristmassTreeController : Component
{
    private const int LevelsPerStage = 5;
    private const float EffectSeconds = 0.5f;

    private static readonly Vector2 topOfTree = new(0, 250);

    private readonly Rig christmassTree = new("season/fir");

    /// <summary>
    /// Integer division makes the stages: levels 1 to 4 play "lvl1", 5 to 9 "lvl2", and 12 gives 12
    /// / 5 + 1 = 3.
    /// </summary>
    public void InitTree(int level) => SetTreeLevel($"lvl{level / LevelsPerStage + 1}");

    public void SetTreeLevel(string levelStr) => christmassTree.Play(levelStr, loop: true);

    public void OnLevelUp()
    {
        SpawnEffect();
        // Starts at nine tenths of full size and grows back within EffectSeconds.
        christmassTree.Node.Scaled(0.9f).Tween("grow").Scale(1, EffectSeconds);
    }

    public void SpawnEffect() => Node.Add(Kit.StarBurst().At(topOfTree)).Destroy(EffectSeconds);

    protected override void OnAttach() => Node.Sized(560, 620).With(christmassTree.At(0, -280).Node);
}
