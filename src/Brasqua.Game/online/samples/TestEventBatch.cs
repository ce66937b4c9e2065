/*
 * Offers two buttons in a row: one takes the backend's environment and logs in, the other sends a
 * fixed level-start event for analytics.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Online.Samples;

public sealed class TestEventBatch : Component
{
    public void Login() => SampleScenes.Connect();

    public void SendEvent() => OrvexAnalytics.LevelLog("1_1_1", LevelTrackingStatus.start, "A", "2");

    protected override void OnAttach() => Node.With(new LineLayout(Axis.Horizontal, 18))
        .With(SampleScenes.Command("Log in", Login, Tone.Green), SampleScenes.Command("Send event", SendEvent, Tone.Green));
}
