using System.Text.Json;
using Twinfire.Engine;

namespace Twinfire.Services.Notifications;

public sealed record Notification(int Id, string Title, string Message, DateTimeOffset Due);

/// <summary>The reminders that are waiting for their time, kept in the data folder.</summary>
public sealed class NotificationSchedule(string dataFolder, TimeProvider clock)
{
    private readonly string path = Path.Combine(dataFolder, "notifications.json");

    public IReadOnlyList<Notification> Pending => Stored.Pending;

    private Contents Stored => field ??= Read();

    /// <summary>Returns an id that no earlier notification has had, and never 0.</summary>
    public int Schedule(string title, string message, TimeSpan delay)
    {
        Stored.Pending.Add(new Notification(++Stored.LastId, title, message, clock.GetUtcNow() + delay));
        Write();

        return Stored.LastId;
    }

    public void Cancel(int id) => Remove(notification => notification.Id == id);

    public void CancelAll() => Remove(_ => true);

    /// <summary>
    /// Removes and returns the first notification whose time has come, and with it any that say the same.
    /// </summary>
    public Notification? TakeDue()
    {
        var now = clock.GetUtcNow();

        if (Stored.Pending.Find(notification => notification.Due <= now) is not { } due)
        {
            return null;
        }

        Remove(notification => notification.Due <= now && notification.Message == due.Message);

        return due;
    }

    private void Remove(Predicate<Notification> match)
    {
        if (Stored.Pending.RemoveAll(match) > 0)
        {
            Write();
        }
    }

    // The schedule is made anew at each sign-in, so a file that cannot be used is no reason to stop the game.
    private Contents Read()
    {
        try
        {
            if (File.Exists(path)
                && JsonSerializer.Deserialize<Contents>(File.ReadAllBytes(path)) is { Pending: not null } contents)
            {
                contents.Pending.RemoveAll(notification => notification is null);
                return contents;
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("The notification schedule cannot be read.", error);
        }

        return new Contents();
    }

    private void Write()
    {
        try
        {
            PrivateFiles.Write(path, JsonSerializer.SerializeToUtf8Bytes(Stored));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The notification schedule cannot be saved.", error);
        }
    }

    private sealed class Contents
    {
        public int LastId { get; set; }

        public List<Notification> Pending { get; init; } = [];
    }
}
