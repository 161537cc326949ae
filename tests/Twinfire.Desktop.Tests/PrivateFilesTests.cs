/*
 * Checks the Unix modes of what the game leaves on disk: the data folder with its settings, log
 * and conversations, and the compose cache. Each test first skips where modes do not exist, then
 * builds a tree under a random folder in the temp directory, lets the production classes create or
 * repair it, compares modes and deletes the tree. One test starts from nothing, one from a tree
 * that LeaveReadable has opened up, and one hands ComposeCache a missing, an open and an
 * impossible folder.
 */
using System.Runtime.Versioning;
using Twinfire.Engine;
using Twinfire.Services.Chat;

namespace Twinfire.Desktop.Tests;

/// <summary>Each test reports a skip on Windows, which keeps no Unix modes.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PrivateFilesTests
{
    /// <summary>
    /// Mode 0600.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// Mode 0700: without the execute bit even the owner could not enter the folder.
    /// </summary>
    private const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;
    /// <summary>
    /// Mode 0644.
    /// </summary>
    private const UnixFileMode ReadableByAll = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <summary>
    /// Mode 0755.
    /// </summary>
    private const UnixFileMode OpenFolder =
        OwnerOnlyFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead
        | UnixFileMode.OtherExecute;

    [Fact]
    public void Only_the_player_can_read_the_data_folder_and_what_the_game_writes_in_it()
    {
        SkipWithoutUnixModes();

        // Neither the random folder nor the one inside it exists yet, so the modes seen below come
        // from the code under test. Deleting the random parent at the end takes both away.
        var folder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName(), "Twinfire");
        using (DataFolderClaim.TryTake(folder))
        using (new LogFile(folder))
        {
            new SettingsStore(Path.Combine(folder, "settings.json")).SetString("Volume", "1");
            var conversations = new ConversationFiles(folder);
            // Append and Replace each write a talk of Ann's, so both ways of writing are covered,
            // with two files in one folder.
            conversations.Append("Ann", "Bob", "Ann: hi\n");
            conversations.Replace("Ann", "Cy", "Cy: hello\n");
        }

        var talks = Path.Combine(folder, ConversationFiles.FolderName);
        string[] folders = [folder, talks, .. Directory.GetDirectories(talks)];
        string[] files =
        [
            Path.Combine(folder, "settings.json"),
            Path.Combine(folder, LogFile.Name),
            .. Directory.GetFiles(talks, "*.txt", SearchOption.AllDirectories),
        ];

        // Three folders: the data folder, the talks folder and Ann's. Four files: settings, log,
        // Bob's and Cy's talks. Without these counts, a talk that was never written would go
        // unnoticed by the mode checks below.
        Assert.Equal(3, folders.Length);
        Assert.Equal(4, files.Length);
        Assert.Equal(folders.Select(_ => OwnerOnly | UnixFileMode.UserExecute), folders.Select(File.GetUnixFileMode));
        Assert.Equal(files.Select(_ => OwnerOnly), files.Select(File.GetUnixFileMode));

        Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
    }

    /// <summary>
    /// The last release made its folders 0755 and its files 0644, and may have died while writing the settings, which
    /// leaves their draft behind.
    /// </summary>
    [Fact]
    public void A_data_folder_that_an_older_game_left_readable_is_made_private_when_the_game_claims_it()
    {
        SkipWithoutUnixModes();

        var folder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName(), "Twinfire");
        var settings = Path.Combine(folder, "settings.json");
        var talk = Path.Combine(folder, ConversationFiles.FolderName, "Ann", "Bob.txt");
        var log = Path.Combine(folder, LogFile.Name);
        // The last path is the abandoned draft of the settings.
        LeaveReadable(folder, settings, talk, log, settings + ".tmp");

        using (DataFolderClaim.TryTake(folder))
        {
            // Checked before anything is written, so the claim alone must have closed every folder
            // and file, the draft included.
            AssertAllPrivate(folder);

            // A draft that something else leaves open to all is not reopened either.
            File.WriteAllText(settings + ".tmp", "{}");
            // The mode is set apart from the writing, because WriteAllText keeps an existing
            // file's mode and gives a new file whatever the umask allows.
            File.SetUnixFileMode(settings + ".tmp", ReadableByAll);
            new SettingsStore(settings).SetString("Volume", "1");
        }

        // Saving must use up the draft. Had its 0644 carried over to settings.json, the last mode
        // check would fail.
        Assert.False(File.Exists(settings + ".tmp"));
        Assert.Equal("1", new SettingsStore(settings).GetString("Volume"));
        AssertAllPrivate(folder);

        Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
    }

    /// <summary>libX11 keeps no compose table in a folder that others may write to.</summary>
    [Fact]
    public void The_compose_cache_is_made_open_to_the_player_alone_even_where_it_was_left_open()
    {
        SkipWithoutUnixModes();

        var top = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        var made = ComposeCache.TryMake(Path.Combine(top, "twinfire", "compose"));
        var leftOpen = Directory.CreateDirectory(Path.Combine(top, "open")).FullName;
        // Mode 0775: the group's write bit is what makes this folder unfit for libX11.
        File.SetUnixFileMode(leftOpen, OpenFolder | UnixFileMode.GroupWrite);
        var reopened = ComposeCache.TryMake(leftOpen);

        Assert.Equal([OwnerOnlyFolder, OwnerOnlyFolder], new[] { made!, reopened! }.Select(File.GetUnixFileMode));
        // Linux lets nobody create a folder in /proc, not even root, so this path fails under any
        // account and must give null.
        Assert.Null(ComposeCache.TryMake(Path.Combine("/proc", "twinfire")));

        Directory.Delete(top, recursive: true);
    }

    /// <summary>
    /// Must come first in a test: SkipWhen ends the test by throwing, before any mode call that
    /// Windows does not support.
    /// </summary>
    private static void SkipWithoutUnixModes() =>
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps files private by other means than modes.");

    /// <summary>Writes files, and the folders above them up to the data folder, as the last release did.</summary>
    private static void LeaveReadable(string dataFolder, params string[] files)
    {
        foreach (var file in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "{}");
            File.SetUnixFileMode(file, ReadableByAll);

            var folder = Path.GetDirectoryName(file)!;
            // Climbs from the file's folder to the data folder and stops at its parent, whose
            // shorter path no longer starts with dataFolder. For Ann/Bob.txt it opens Ann's
            // folder, the talks folder and the data folder.
            while (folder.StartsWith(dataFolder, StringComparison.Ordinal))
            {
                File.SetUnixFileMode(folder, OpenFolder);
                folder = Path.GetDirectoryName(folder)!;
            }
        }
    }

    private static void AssertAllPrivate(string folder)
    {
        // By default the enumeration skips hidden entries, which on Unix are those whose names
        // start with a dot; with 0 they are checked too.
        var everything = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 };
        var entries = new DirectoryInfo(folder)
            .EnumerateFileSystemInfos("*", everything)
            .Prepend(new DirectoryInfo(folder))
            .ToList();

        // Each mode is paired with its path, so that a failure names the entry that is too open.
        Assert.Equal(
            entries.Select(entry => (entry.FullName, entry is DirectoryInfo ? OwnerOnlyFolder : OwnerOnly)),
            entries.Select(entry => (entry.FullName, File.GetUnixFileMode(entry.FullName))));
    }
}
