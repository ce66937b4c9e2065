/*
 * Describes a mail, open to every player unless TriggerPoint names a point to reach first.
 */
namespace Brasqua.LocalBackend;

internal sealed record Mail(string Id, string Title, int Type, string MetaData = "", string? TriggerPoint = null)
{
    public const int Normal = 1;
    public const int Reward = 2;
    public const int OpenLink = 3;
    public const int Input = 4;
}
