namespace Twinfire.Game.Tests.Lint;

/// <summary>
/// Runs every <see cref="LintPass"/> over the content that the game ships: those of the lint library, which the server
/// also runs over a host's catalogs, and those here, about the texts and the code.
/// </summary>
public sealed class ContentLint
{
    public static TheoryData<string> Passes => [.. PassTypes.Select(type => type.Name)];

    private static IEnumerable<Type> PassTypes =>
        CatalogLint.Passes.Concat(CatalogLint.PassesIn(typeof(ContentLint).Assembly));

    [Theory]
    [MemberData(nameof(Passes))]
    public void The_shipped_content_is_sound(string pass)
    {
        using var game = new GameDriver().Step();
        var findings = ((LintPass)Activator.CreateInstance(PassTypes.Single(type => type.Name == pass))!)
            .Run(ShippedCatalogs.Shipped, LiveContentFacts.Read());

        Assert.True(findings.Count == 0, string.Join(Environment.NewLine, findings));
    }
}
