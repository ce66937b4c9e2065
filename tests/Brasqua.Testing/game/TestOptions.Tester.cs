using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Testing;

public sealed partial record TestOptions
{
    /// <summary>The same game on a device that is on the tester list.</summary>
    public TestOptions ForTester() => this with
    {
        BeforeLaunch = BeforeLaunch + (services => services.Add<IRemoteConfig>(new ScriptedRemoteConfig(
            (TableNames.Testers, $$"""{ "deviceId": ["{{services.Get<IDevice>().UniqueId}}"] }""")))),
    };
}
