/*
 * Turns an avatar id into something drawable. GetAvatar answers at once from the shipped catalogue
 * or from socialPictures, while LoadProfilePicture fills that cache in the background. Until a
 * download arrives, a social id shows the default sprite, so callers must ask again to see the
 * picture.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;
using System.Globalization;

namespace Brasqua.Game.Online;

// An avatar is a sprite or a downloaded picture; an AvatarImage shows either.
public sealed partial class APIController
{
    private const string NoAvatar = "default";

    /// <summary>Anything longer is a special avatar or a social id.</summary>
    private const int LongestBuiltInId = 3;

    private readonly Dictionary<string, Picture> socialPictures = [];

    /// <summary>The player's own social picture.</summary>
    public Picture? fbAvatar { get; set; }

    public ITextureSource FBAvatar => fbAvatar ?? GetAvatar(DataController.instance.PlayerAvatar);

    public bool IsLoadedFBAvatar() => fbAvatar != null;

    public ITextureSource GetPlayerAvatar() =>
        DataController.instance.UseFBAvatar ? FBAvatar : GetAvatar(DataController.instance.PlayerAvatar);

    public ITextureSource GetAvatar(string id)
    {
        var catalogue = AvatarCatalogue.Shipped;
        if (catalogue.Special.TryGetValue(id, out var special))
            return Art.Sprite(special);
        if (socialPictures.TryGetValue(id, out var picture))
            return picture;

        // The length limit keeps numeric social ids out, and a negative number would give a
        // negative index. Larger numbers wrap: with 10 free avatars, "12" would pick index 2.
        return id.Length <= LongestBuiltInId && int.TryParse(id, CultureInfo.InvariantCulture, out var number) && number >= 0
            ? Art.Sprite(catalogue.BuiltIn[number % DataController.FreeAvatars])
            : Art.Sprite(catalogue.Default);
    }

    public Sprite? GetFrame(string id) =>
        AvatarCatalogue.Shipped.Frames.TryGetValue(id, out var frame) ? Art.Sprite(frame) : null;

    /// <summary>The id may be any text that another player has sent as their avatar.</summary>
    public void LoadProfilePicture(string facebookId)
    {
        var path = UrlTemplate.Fill($"{facebookId}/picture?type=square&width=100&height=100");
        // A dot segment in the id could lead the request to another path, so such an id is
        // dropped.
        if (UrlTemplate.HasDotSegment(path) || socialPictures.ContainsKey(facebookId))
            return;

        Services.Get<ISocialNetwork>().GetGraphPicture(path, bytes =>
        {
            // An empty answer isn't stored, so a later load tries again. Two requests for one id
            // may overlap, and the first answer stays.
            if (bytes is { Length: > 0 })
                socialPictures.TryAdd(facebookId, new(bytes));
        });
    }

    private void LoadSocialPictures(IEnumerable<string> avatars)
    {
        // "default" is longer than three characters and would otherwise pass for a social id.
        foreach (var avatar in avatars.Where(avatar => avatar.Length > LongestBuiltInId && avatar != NoAvatar))
            LoadProfilePicture(avatar);
    }
}
