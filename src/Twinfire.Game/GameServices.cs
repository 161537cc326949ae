using Twinfire.Services.Chat;
using Twinfire.Services.Notifications;

namespace Twinfire.Game;

/// <summary>The one place where a world gets its links to the outside, in the real game and in tests alike.</summary>
public static class GameServices
{
    private const int LongestChainOfSaves = 5;

    private static readonly TimeSpan PatienceAtClosing = TimeSpan.FromSeconds(0.5);

    /// <param name="dataFolder">Two games with two data folders are two players.</param>
    public static void Install(World world, BackendClient backend, string dataFolder)
    {
        world.MakeCurrent();
        world.Settings.WriteFailed += path => PlayerNotices.Instance.Tell(
            "AlertDialog/Settings not saved",
            "AlertDialog/Settings not saved content",
            path);

        world.Services.Add(backend);
        var deviceId = world.Services.Add(new DeviceId(dataFolder));
        if (deviceId.SetAsideAs is { } keptAs)
        {
            PlayerNotices.Instance.Tell("AlertDialog/New player", "AlertDialog/New player content", keptAs);
        }

        world.Services.Add(new ConversationFiles(dataFolder));
        world.Services.Add(new BundleCache(backend, dataFolder));
        world.Services.Add(new NotificationSchedule(dataFolder, world.Device.Time));
        world.Services.Add(new SocialAccountClient(backend, dataFolder));
    }

    /// <summary>
    /// Call it after the last step. What was bought is saved only once its payment has been answered, so sending the
    /// changes already made is not enough: their answers must be heard, and whatever those lead to sent in turn.
    /// </summary>
    /// <param name="waitFor">Blocks until a task is over.</param>
    public static void FinishSaving(World world, Action<Task> waitFor)
    {
        var backend = world.Services.Get<BackendClient>();
        world.MakeCurrent();
        waitFor(backend.Drain());

        for (var link = 0; link < LongestChainOfSaves && world.Inbox.DeliverLast(PatienceAtClosing); link++)
        {
            waitFor(backend.Drain());
        }
    }
}
