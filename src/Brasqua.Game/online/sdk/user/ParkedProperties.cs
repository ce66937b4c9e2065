using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

/// <summary>Properties that wait for the login or the network. A later set replaces an earlier one.</summary>
internal sealed class ParkedProperties(OrvexClient client)
{
    private IReadOnlyDictionary<string, object?>? queueParams;
    private RoutineHandle? sending;

    public bool CanSend => client.IsLoggedIn && Device.IsOnline;

    public void Park(IReadOnlyDictionary<string, object?> properties)
    {
        queueParams = properties;
        if (sending?.IsDone != false)
            sending = client.Run(SendWhenPossible());
    }

    private Routine SendWhenPossible()
    {
        // More may be parked while a send is under way.
        while (queueParams != null)
        {
            yield return Wait.Until(() => CanSend);
            var request = OrvexUser.RequestToSet(queueParams);
            queueParams = null;
            yield return Wait.For(client.SendRequest<string>(request, null, null, forceAuthen: true));
        }
    }
}
