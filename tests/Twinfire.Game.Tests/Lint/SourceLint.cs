using System.Text.RegularExpressions;
using Twinfire.Engine.Audio;

namespace Twinfire.Game.Tests.Lint;

/// <summary>Every term and asset that the code asks for by a written-out name exists.</summary>
public sealed class SourceLint : LintPass
{
    private const string Words = "Headline|Heading|Label|Note|Caption|Paragraph|Banner|Tab|Field|Dialog<\\w+>";

    protected override void Inspect()
    {
        (string Callers, Action<string> Check)[] uses =
        [
            ($@"Localization\.Get|{Words}", term => CheckTerm(term, term)),
            ("Sprite\\.Named|Icon|Amount|Tile|Photo", name => CheckAsset<Sprite>(name, name)),
            ("Template\\.Named|CreateEffect|DialogController\\.Show", name => CheckAsset<Template>(name, name)),
            ("PlaySound|Sounds\\.Named", name => CheckAsset<SoundClip>(name, Sounds.Folder + name)),
            ("PlayBackgroundMusic", name => CheckAsset<SoundClip>(name, Sounds.MusicFolder + name)),
        ];

        var sources = Sources().ToDictionary(path => path, System.IO.File.ReadAllText);

        foreach (var (callers, check) in uses)
        {
            var call = new Regex($@"\b(?:{callers})\(\s*""([^""]+)""\s*[,)]");
            Check(callers, sources.Values.Any(call.IsMatch), "some call to look at");

            foreach (var (path, source) in sources)
            {
                File = Path.GetFileName(path);
                call.Matches(source).ToList().ForEach(match => check(match.Groups[1].Value));
            }
        }
    }

    private static IEnumerable<string> Sources()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);

        while (!Directory.Exists(Path.Combine(root.FullName, "src")))
        {
            root = root.Parent!;
        }

        return ((string[])["Twinfire.Game", "Twinfire.Content"]).SelectMany(project =>
            Directory.EnumerateFiles(Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories));
    }
}
