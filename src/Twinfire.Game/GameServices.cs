using Twinfire.Services.Chat;
using Twinfire.Services.Notifications;

namespace Twinfire.Game;

/// <summary>The one place where a world gets its links to the outside, in the real game and in tests alike.</summary>
public static class GameServices
{
    /// <param name="dataFolder">Two games with two data folders are two players.</param>
    public static void Install(World world, BackendClient backend, string dataFolder)
    {
        world.Services.Add(backend);
        world.Services.Add(new DeviceId(dataFolder));
        world.Services.Add(new ConversationFiles(dataFolder));
        world.Services.Add(new BundleCache(backend, dataFolder));
        world.Services.Add(new NotificationSchedule(dataFolder, world.Device.Time));
        world.Services.Add(new SocialAccountClient(backend, dataFolder));
    }
}
