using System.Security.Cryptography;
using System.Text;

namespace Twinfire.Services.Chat;

/// <summary>
/// One text file for each account and each of its friends. A disk that fails costs a warning, and never the chat.
/// </summary>
public sealed class ConversationFiles(string dataFolder)
{
    public const string FolderName = "conversations";

    private const int HashBytes = 8;

    public bool Exists(string account, string friend) => File.Exists(PathOf(account, friend));

    /// <summary>Empty when there is no file.</summary>
    public string Read(string account, string friend)
    {
        var text = "";

        if (Exists(account, friend))
        {
            Use(account, friend, path => text = File.ReadAllText(path));
        }

        return text;
    }

    public void Append(string account, string friend, string text) =>
        Use(account, friend, path => PrivateFiles.Append(path, Encoding.UTF8.GetBytes(text)));

    public void Replace(string account, string friend, string text) =>
        Use(account, friend, path => PrivateFiles.Write(path, Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The hash keeps names apart that differ only in case or in dropped characters, and keeps a friend called "CON"
    /// from meaning a device on Windows.
    /// </summary>
    private static string FileNameOf(string name)
    {
        var readable = string.Concat(name.Where(char.IsAsciiLetterOrDigit));
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(name));

        return $"{readable}_{Convert.ToHexStringLower(hash, 0, HashBytes)}";
    }

    private string PathOf(string account, string friend) =>
        Path.Combine(dataFolder, FolderName, FileNameOf(account), $"{FileNameOf(friend)}.txt");

    private void Use(string account, string friend, Action<string> work)
    {
        var path = PathOf(account, friend);

        try
        {
            PrivateFiles.CreateFolder(Path.GetDirectoryName(path)!);
            work(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A conversation's file could not be used: {exception.Message}");
        }
    }
}
