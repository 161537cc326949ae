namespace Twinfire.Game.Tests.Lint;

/// <summary>Runs every <see cref="LintPass"/> in this assembly over the content that the game ships.</summary>
public sealed class ContentLint
{
    public static TheoryData<string> Passes => [.. PassTypes.Select(type => type.Name)];

    private static IEnumerable<Type> PassTypes =>
        typeof(LintPass).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(LintPass)) && !type.IsAbstract);

    [Theory]
    [MemberData(nameof(Passes))]
    public void The_shipped_content_is_sound(string pass)
    {
        using var game = new GameDriver().Step();
        var findings = ((LintPass)Activator.CreateInstance(PassTypes.Single(type => type.Name == pass))!).Run();

        Assert.True(findings.Count == 0, string.Join(Environment.NewLine, findings));
    }
}
