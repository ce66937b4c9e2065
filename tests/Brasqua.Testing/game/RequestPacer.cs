using Brasqua.Game.Online;

namespace Brasqua.Testing;

/// <summary>Holds each frame until the backend has answered, since a test's clock runs far faster than any server.</summary>
public sealed class RequestPacer : Component
{
    public static void Await(BackendLink link)
    {
        if (!link.WaitUntilIdle(TimeSpan.FromSeconds(30)))
            throw new DriverException("The backend has not answered.");
    }

    protected override void Update() => Await(OrvexCore.Instance.Link);
}
