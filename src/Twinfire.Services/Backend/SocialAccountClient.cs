using System.Text.Json;
using Twinfire.Protocol.Backend;

namespace Twinfire.Services.Backend;

/// <summary>
/// The player's name-and-password account. Its session is kept in the data folder, so that the next start needs no
/// password; the password itself is never stored.
/// </summary>
public sealed class SocialAccountClient
{
    private readonly BackendClient backend;
    private readonly string path;

    public SocialAccountClient(BackendClient backend, string dataFolder)
    {
        this.backend = backend;
        path = Path.Combine(dataFolder, "social-session.json");
        Session = Load(path);
    }

    /// <summary>Null while nobody is signed in.</summary>
    public SocialSession? Session { get; private set; }

    /// <summary>Asks for a session, which counts only once it is passed to <see cref="Keep"/>.</summary>
    public Task<SocialSession> Request(string name, string password, bool isNewAccount) => backend.Send(
        isNewAccount ? Operations.SocialSignUp : Operations.SocialSignIn,
        new SocialCredentials(name, password));

    public void Keep(SocialSession session)
    {
        Session = session;
        PrivateFiles.Write(path, BackendJson.Write(session), flushToDisk: true);
    }

    public void LogOut()
    {
        Session = null;
        File.Delete(path);
    }

    private static SocialSession? Load(string path)
    {
        try
        {
            return File.Exists(path) ? BackendJson.Read<SocialSession>(File.ReadAllBytes(path)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
