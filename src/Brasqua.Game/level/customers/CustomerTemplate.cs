namespace Brasqua.Game.Level;

/// <summary>One character: a skin of the customers' rig, and the voice that its sounds are named after.</summary>
public sealed record CustomerTemplate(int Id, string Skin, string Voice)
{
    public const string RigName = "customers/customer";

    public string Portrait => $"customers/{Skin}/portrait";

    /// <summary>The character alone, looping a clip.</summary>
    public Rig Figure(string clip = CustomerClips.Idle) => new(RigName, Skin, clip);
}
