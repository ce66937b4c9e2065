/*
 * Fills the world's service registry with the desktop's implementations, each under the interface
 * that its users ask for. The settings go in first. The network is made before the advertising and
 * the cloud, since both are built on it. Relative paths pass through one local function that puts
 * them under the data folder.
 */
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;

namespace Brasqua.Game.App;

/// <summary>The services of a desktop computer. Nothing that they are given leaves it.</summary>
public static class LocalServices
{
    public static void Register(World world, string dataFolder, GameSettings settings)
    {
        var services = world.Services;
        services.Add(settings);
        // The world's own files, which are the player's alone and are tried again, with a notice, when the disk refuses.
        services.Add<IDevice>(new LocalDevice(world.Files));
        services.Add<INotificationPermission>(new LocalNotificationPermission());
        services.Add<INotifications>(new LocalNotifications(world.Files, world.Calendar));
        services.Add<ILinkOpener>(new SystemLinkOpener());
        services.Add<IConsentService>(new LocalConsentService());
        services.Add<IContentDownloads>(new ShippedContent(Resolve("bundles")));
        services.Add<IRemoteConfig>(new FolderRemoteConfig(Resolve(settings.RemoteConfigFolder)));
        services.Add<ICredentialStore>(new CredentialFile(world.Files));
        services.Add<ISocialNetwork>(new LocalSocialNetwork(settings.AccountName, Resolve(settings.AccountPicture)));

        var network = services.Add<INetwork>(new LocalNetwork { IsOnline = !settings.Offline });
        services.Add<IAdMediation>(new LocalAdMediation(world, network));
        // One object serves both interfaces below, so sign-in and database share its state and the
        // same network.
        var cloud = new FolderCloud(new DataFolder(Resolve(settings.CloudFolder)), network);
        services.Add<ICloudAuth>(cloud);
        services.Add<ICloudDatabase>(cloud);

        var analytics = new LocalAnalytics(Resolve(LocalAnalytics.FileName), world.Calendar);
        services.Add<IAnalytics>(analytics);
        services.Add<IAttribution>(analytics);

        // Null stays null, so an unset path reaches its service as unset. Path.Combine drops the
        // data folder when the path is rooted.
        [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(path))]
        string? Resolve(string? path) => path == null ? null : Path.Combine(dataFolder, path);
    }
}
