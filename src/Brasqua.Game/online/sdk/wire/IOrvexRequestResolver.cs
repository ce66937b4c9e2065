/*
 * Requires one object to write the bodies of event batches, logins and serializable records alike.
 */
namespace Brasqua.Game.Online;

public interface IOrvexRequestResolver
    : IRequestResolver<List<EventItem>>, IRequestResolver<LoginInfo>, IRequestResolver<ISerializableObject>;
