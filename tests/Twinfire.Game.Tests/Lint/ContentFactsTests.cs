namespace Twinfire.Game.Tests.Lint;

public sealed class ContentFactsTests
{
    /// <summary>
    /// The server judges a host's catalogs against this copy of the content's facts, since it ships without the
    /// content. When the content changes, the copy is written anew here, to be looked over and committed.
    /// </summary>
    [Fact]
    public void The_facts_that_the_server_knows_are_the_contents_own()
    {
        var live = LiveContentFacts.Read().ToString();
        var shipped = ContentFacts.Shipped.ToString();

        if (live != shipped)
        {
            File.WriteAllText(Path.Combine(SourceCalls.Sources, "Twinfire.Lint", ContentFacts.FileName), live);
        }

        Assert.True(
            live == shipped,
            $"Twinfire.Lint/{ContentFacts.FileName} was behind the content: written anew, to build in and commit.");
    }

    [Fact]
    public void A_catalog_that_names_what_the_content_lacks_is_refused_by_the_server_too()
    {
        var facts = ContentFacts.Parse(ContentFacts.Shipped.ToString().Replace("Sprite\tGun_01_Icon\n", ""));

        var findings = new WeaponLint().Run(ShippedCatalogs.Shipped, facts);

        Assert.Contains("GunBaseData_2.0, Gun_01: expected a Sprite named \"Gun_01_Icon\"", findings);
    }
}
