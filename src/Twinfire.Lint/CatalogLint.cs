namespace Twinfire.Lint;

/// <summary>
/// Every <see cref="LintPass"/> of this library, over one set of catalogs and the content that the game was built with.
/// </summary>
public static class CatalogLint
{
    public static IReadOnlyList<Type> Passes { get; } = PassesIn(typeof(CatalogLint).Assembly);

    public static IReadOnlyList<Type> PassesIn(System.Reflection.Assembly assembly) =>
        [.. assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(LintPass)) && !type.IsAbstract)];

    /// <summary>Runs the passes away from the caller's thread.</summary>
    /// <returns>What is wrong, one finding a line; empty when all is well.</returns>
    public static Task<List<string>> Run(TitleCatalogs catalogs) => Task.Run(() =>
        Passes.SelectMany(pass => ((LintPass)Activator.CreateInstance(pass)!).Run(catalogs)).ToList());
}
