/*
 * Takes the triggers from the save's record to the message bus: once the save is loaded,
 * InitiateGameEvent unsubscribes them, reads which are completed and subscribes the rest.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tutorials;

/// <summary>Owns the tutorial triggers, and arms those that the save has not seen.</summary>
public sealed class EventManager(IReadOnlyList<GameEvent> triggers) : Manager<EventManager>
{
    public static EventManager instance => Singleton.Get<EventManager>();

    private const string FirstStartKey = "FirstTimeInitGameEvent";

    public readonly List<GameEvent> registerEvents = [.. triggers];

    private bool hasInit;

    /// <summary>Once the save is loaded. Only the first call does anything.</summary>
    public void InitiateGameEvent()
    {
        if (hasInit)
            return;

        hasInit = true;
        UnRegisterGameEvent();
        LoadFromJson();
        RegisterGameEvent();
    }

    public void UnRegisterGameEvent() => registerEvents.ForEach(trigger => trigger.UnRegister());

    public void LoadFromJson() => registerEvents.ForEach(trigger => trigger.LoadFromJson());

    /// <summary>
    /// Relies on the flags that LoadFromJson sets: run before it, this would subscribe hints that
    /// the player has already seen.
    /// </summary>
    public void RegisterGameEvent() => registerEvents.FindAll(trigger => !trigger.isCompleted).ForEach(trigger => trigger.Register());

    public void SaveToJson() => registerEvents.ForEach(trigger => trigger.SaveToJson());

    protected override void Start()
    {
        // Runs until the key holds 1. Reset clears only the flags in memory; ids in the save stay,
        // and LoadFromJson would set their flags again.
        if (Prefs.GetInt(FirstStartKey) == 0)
        {
            registerEvents.ForEach(trigger => trigger.Reset());
            Prefs.SetInt(FirstStartKey, 1);
        }
    }
}
