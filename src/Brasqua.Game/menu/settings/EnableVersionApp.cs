using Brasqua.Game.Platform;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>A label with the build's version and commit.</summary>
public sealed class EnableVersionApp(TextStyle style) : Component
{
    protected override void OnAttach() => Node.With(Kit.Label(style, Kit.Text("login_version", BuildVersion.Text)));
}
