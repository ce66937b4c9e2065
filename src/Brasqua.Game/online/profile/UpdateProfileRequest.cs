/*
 * Bundles a profile for the backend, with the Facebook id as avatar when UseFBAvatar is set and
 * that id is not empty.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Online;

public sealed class UpdateProfileRequest(string name, string facebookId)
{
    public readonly string name = name;
    public readonly string facebookId = facebookId;

    public readonly string avatar = DataController.instance.UseFBAvatar && facebookId != ""
        ? facebookId
        : DataController.instance.PlayerAvatar;
}
