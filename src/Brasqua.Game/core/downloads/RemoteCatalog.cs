namespace Brasqua.Game.Core;

public sealed class RemoteCatalog
{
    /// <summary>The names of the cached bundle versions that this build still uses.</summary>
    public List<string> m_InternalIds = [];
}
