namespace Brasqua.Game.Online;

public interface IRequestResolver<in T>
{
    /// <summary>Writes the request's body.</summary>
    void Resolve(RequestInfo request, T input);
}
