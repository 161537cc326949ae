using System.Diagnostics.CodeAnalysis;

namespace Twinfire.Game.Frame;

/// <summary>
/// A link in a title document may be a path, such as "/about", on whichever server the game plays on.
/// </summary>
public static class ServerLinks
{
    [return: NotNullIfNotNull(nameof(link))]
    public static string? Absolute(string? link) =>
        link is null ? null : World.Current.Services.Get<BackendClient>().Resolve(link)?.AbsoluteUri ?? link;
}
