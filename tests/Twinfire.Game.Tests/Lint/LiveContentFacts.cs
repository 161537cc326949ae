/*
 * Collects the names and reach distances that the content defines, grouped by kind, into a
 * ContentFacts. ContentLint judges the shipped catalogs against the result, and ContentFactsTests
 * compares its text with the server's copy, which it rewrites when the two differ.
 */
using System.Globalization;
using Twinfire.Content;
using Twinfire.Content.Arsenal;
using Twinfire.Content.Maps;
using Twinfire.Content.Match;
using Kind = Twinfire.Lint.ContentFacts.Kind;

namespace Twinfire.Game.Tests.Lint;

/// <summary>The facts that the catalogs are judged against, read from the content itself.</summary>
public static class LiveContentFacts
{
    public static ContentFacts Read()
    {
        var assets = GameContent.Assets;

        return new(new Dictionary<string, IEnumerable<string>>
        {
            [Kind.Sprite] = assets.Names<Sprite>(),
            [Kind.Template] = assets.Names<Template>(),
            [Kind.Term] = assets.Require<Phrasebook>(Phrasebook.AssetName).Terms.Keys,
            [Kind.Gun] = WeaponModels.GunIds,
            [Kind.Blade] = WeaponModels.MeleeIds,
            [Kind.Skin] = SkinFigures.SkinIds,
            [Kind.Arena] = Arenas.Versus.Select(arena => arena.Name),
            [Kind.Reach] =
            [
                Reach(nameof(Reaches.Sight), Reaches.Sight),
                Reach(nameof(Reaches.Swing), Reaches.Swing),
                Reach(nameof(Reaches.ZombieStrike), Reaches.ZombieStrike),
            ],
        });
    }

    /// <summary>
    /// Joins name and number with a space, as in "Sight 2.5". The invariant culture keeps the
    /// decimal point on a machine that would write "2,5", which would make the text differ from the
    /// server's copy.
    /// </summary>
    private static string Reach(string name, float units) => $"{name} {units.ToString(CultureInfo.InvariantCulture)}";
}
