using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Online.Samples;

/// <summary>A developer's window on the SDK, opened by <c>./dev samples</c>. Nothing in the game leads here, so none of it is translated.</summary>
public static class SampleScenes
{
    public const string Main = "MainSampleScene";
    public const string Ads = "SampleAdsScene";
    public const string Leaderboard = "LeaderBoardScene";
    public const string Tour = "SampleTourScene";
    public const string Durations = "SampleDurationScene";

    internal static void Go(string scene)
    {
        var scenes = World.Current.Scenes;
        scenes.Active.Root.Interactive = false;
        scenes.Unload(scenes.Active);
        scenes.Load(scene, makeActive: true);
    }

    /// <summary>The left half of the window; the console has the right.</summary>
    internal static Node Page(string title, params IEnumerable<Node?> parts) =>
        new Canvas(Layers.Hud).Node.With(Column(-20, Ribbon(Plain(title), Tone.Blue), Card(Spacer(800, 16), Column(18, parts))).At(-480, 0));

    internal static KitButton Command(string caption, Action onClick, Tone tone = Tone.Blue) =>
        TextButton(caption, Plain(caption), onClick, tone).Sized(380, 96);

    internal static Label Line() => Label(Theme.BodyLeft with { Size = 30, Tags = false }).Sized(760, 42);

    /// <summary>Takes the backend's environment and logs in.</summary>
    internal static void Connect()
    {
        var client = OrvexCore.Instance;
        client.GetConfig(config =>
        {
            client.SetEnvironment(config.environment);
            client.Init();
        });
    }
}
