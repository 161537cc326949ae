using Twinfire.Content;

namespace Twinfire.Lint;

/// <summary>
/// Every <see cref="LintPass"/> of this library, over one set of catalogs and the game's own content.
/// </summary>
public static class CatalogLint
{
    public static IReadOnlyList<Type> Passes { get; } = PassesIn(typeof(CatalogLint).Assembly);

    public static IReadOnlyList<Type> PassesIn(System.Reflection.Assembly assembly) =>
        [.. assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(LintPass)) && !type.IsAbstract)];

    /// <summary>
    /// Runs the passes on a thread of their own, in a world of their own, so that no world of the caller's is touched.
    /// </summary>
    /// <returns>What is wrong, one finding a line; empty when all is well.</returns>
    public static Task<List<string>> Run(TitleCatalogs catalogs) => Task.Factory.StartNew(
        () =>
        {
            using var world = new World(new WorldOptions { Assets = GameContent.Assets });

            return Passes.SelectMany(pass => ((LintPass)Activator.CreateInstance(pass)!).Run(catalogs)).ToList();
        },
        CancellationToken.None,
        TaskCreationOptions.LongRunning,
        TaskScheduler.Default);
}
