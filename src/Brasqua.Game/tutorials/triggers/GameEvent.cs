using Brasqua.Game.Core;
using System.Text.Json;

namespace Brasqua.Game.Tutorials;

/// <summary>Listens on the bus for a situation, opens a hint the first time it occurs, and is then done for good.</summary>
/// <param name="id">What the save remembers it by.</param>
/// <param name="name">Names the file in which old versions of the game remembered it.</param>
public abstract class GameEvent(int id, string name, ZuvuvuzMessageType messageType) : IMessageHandle, IComparable<GameEvent>
{
    public const string SAVE_FOLDER = "/GameEvent/Tutorials/";

    /// <summary>The old record holds one flag.</summary>
    private const int OLD_RECORD_MOST_BYTES = 4 << 10;

    public readonly int id = id;

    public bool isCompleted { get; private set; }

    /// <summary>It explains its situation every time.</summary>
    protected virtual bool StaysArmed => false;

    private static List<int> Completed => DataController.instance.GetTutorialData();

    public int CompareTo(GameEvent? other) => other is null ? 1 : id.CompareTo(other.id);

    public void Reset() => isCompleted = false;

    public void Register() => MessageManager.instance.AddSubcriber(messageType, this);

    public void UnRegister()
    {
        SaveToJson();
        MessageManager.instance.RemoveSubcriber(messageType, this);
    }

    public void Handle(Message message)
    {
        if (!Matches(message))
            return;

        isCompleted = !StaysArmed;
        Fire(message);
        if (isCompleted)
            UnRegister();
    }

    public void SaveToJson()
    {
        if (isCompleted && !Completed.Contains(id))
        {
            Completed.Add(id);
            DataController.instance.SaveData(true);
        }
    }

    public void LoadFromJson()
    {
        if (Completed.Contains(id) || OldFileSaysCompleted())
        {
            Completed.AddOnce(id);
            isCompleted = true;
        }
    }

    /// <summary>False as well for a payload that ends before that value.</summary>
    protected static bool Carries(Message message, string name, int value) =>
        message.Has<int>(name, out var carried) && carried == value;

    protected virtual bool Matches(Message message) => true;

    protected abstract void Fire(Message message);

    private bool OldFileSaysCompleted()
    {
        var path = $"{SAVE_FOLDER.TrimStart('/')}{name}.gev";
        try
        {
            return Files.Exists(path) && Json.Parse<OldRecord>(Files.ReadText(path, OLD_RECORD_MOST_BYTES)).isCompleted;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{path} cannot be read, so its hint counts as not seen: {error.Message}");
            return false;
        }
    }

    private sealed class OldRecord
    {
        public bool isCompleted = false;
    }
}
