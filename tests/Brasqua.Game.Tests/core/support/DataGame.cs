namespace Brasqua.Game.Tests;

public sealed class DataGame : TestWorld
{
    public DataGame(TestOptions? options = null, IRemoteConfig? remote = null, bool load = true)
        : base((options ?? new()) with { Content = SmallTables.Content })
    {
        World.MakeCurrent();
        World.Services.Add(remote ?? new ScriptedRemoteConfig());
        World.Services.Add<IDevice>(new D());
        World.Services.Add<IAnalytics>(new LocalAnalytics(Path.Combine(DataFolder, LocalAnalytics.FileName), Calendar));
        foreach (var m in new Component[] { new MessageManager(), new DataController(), new LevelDataController(), new EventDataController(), new PlayerClassifyController(), new FirebaseServiceController(), new AchivementController(), new SSEventDataController() })
            Spawn(m);
        Run(0.2f);
        if (load)
            Load();
    }

    public DataController Data => DataController.instance;
    public string SavePath => Path.Combine(DataFolder, SaveFile.Name);
    public GameData Saved => Json.Parse<GameData>(StringRecord.Decode(File.ReadAllBytes(SavePath)));

    public void Load()
    {
        Data.LoadLocalData();
        EventDataController.instance.LoadData();
    }

    public void GiveStars(int chapter, params int[] stars)
    {
        for (var i = 0; i < stars.Length; i++)
            Data.SetLevelState(chapter, i + 1, stars[i]);
    }

    private sealed class D : IDevice { public string UniqueId => "dev"; public string Model => ""; public string OperatingSystem => ""; public string AppVersion => "1.0.0"; }
}
