/*
 * Puts a red Back button on its node that leads to the main sample scene.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Online.Samples;

public sealed class BackController : Component
{
    protected override void OnAttach() =>
        Node.With(new OverlapLayout()).With(SampleScenes.Command("Back", () => SampleScenes.Go(SampleScenes.Main), Tone.Red).Node);
}
