namespace Brasqua.Engine.Tests;

/// <summary>Writes its callbacks into a shared journal, and does in them what a test tells it to.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public Action<string>? On { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationPause(bool paused) => Note("pause");

    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string callback)
    {
        journal.Add($"{name} {callback}");
        On?.Invoke(callback);
    }
}
