using System.Runtime.Versioning;
using Twinfire.Engine;
using Twinfire.Services.Chat;

namespace Twinfire.Desktop.Tests;

/// <summary>Each test reports a skip on Windows, which keeps no Unix modes.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PrivateFilesTests
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    public void Only_the_player_can_read_the_data_folder_and_what_the_game_writes_in_it()
    {
        SkipWithoutUnixModes();

        var folder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName(), "Twinfire");
        using (DataFolderClaim.TryTake(folder))
        using (new LogFile(folder))
        {
            new SettingsStore(Path.Combine(folder, "settings.json")).SetString("Volume", "1");
            var conversations = new ConversationFiles(folder);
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

        Assert.Equal(3, folders.Length);
        Assert.Equal(4, files.Length);
        Assert.Equal(folders.Select(_ => OwnerOnly | UnixFileMode.UserExecute), folders.Select(File.GetUnixFileMode));
        Assert.Equal(files.Select(_ => OwnerOnly), files.Select(File.GetUnixFileMode));

        Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
    }

    private static void SkipWithoutUnixModes() =>
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps files private by other means than modes.");
}
