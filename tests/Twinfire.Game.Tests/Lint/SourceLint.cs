/*
 * Scans the game's sources as text and checks the literal names found in calls, assignments and
 * button texts against the loaded terms and assets. SourceCalls does the reading, and Inspect
 * decides which check each literal gets. Assets are looked up through World.Current, so a game
 * must be running, which ContentLint sees to. Names built at run time are not literals and pass
 * unchecked.
 */
using System.Text.RegularExpressions;
using Twinfire.Engine.Audio;

namespace Twinfire.Game.Tests.Lint;

/// <summary>Every term and asset that the code asks for by a written-out name exists.</summary>
public sealed partial class SourceLint : LintPass
{
    protected override void Inspect()
    {
        var sources = SourceCalls.Read();

        // The engine's own lookups, whose first argument is the name. A call may reach them through a qualifier.
        var lookups = new Dictionary<string, Action<string>>
        {
            ["Localization.Get"] = CheckTerm,
            ["Localization.Format"] = CheckTerm,
            ["Sprite.Named"] = CheckAsset<Sprite>,
            ["Template.Named"] = CheckAsset<Template>,
            ["CreateEffect"] = CheckAsset<Template>,
            ["DialogController.Show"] = CheckAsset<Template>,
            ["PlaySound"] = name => CheckAsset<SoundClip>(name, Sounds.Folder + name),
            ["Sounds.Named"] = name => CheckAsset<SoundClip>(name, Sounds.Folder + name),
            ["PlayBackgroundMusic"] = name => CheckAsset<SoundClip>(name, Sounds.MusicFolder + name),
        };

        // The game's own widgets and helpers, by the names of their parameters.
        var terms = SourceCalls.Taking("term", sources.Values);
        var sprites = SourceCalls.Taking("sprite", sources.Values);
        // Guards the scan itself: if Taking found no parameters, the widget checks below would
        // have nothing to test and would pass silently. Label and IconButton are two known cases
        // that it must find.
        Check("parameters", terms.Contains(("Label", 0)) && sprites.Contains(("IconButton", 1)), "widgets to look at");

        var seen = new HashSet<string>();

        foreach (var (path, source) in sources)
        {
            File = Path.GetFileName(path);

            foreach (var term in SourceCalls.Assigned("term", source))
            {
                seen.Add("assigned terms");
                CheckTerm(term);
            }

            foreach (var (name, arguments) in SourceCalls.Calls(source))
            {
                var method = name.Split('.')[^1];
                // The dot keeps whole names apart: "Game.Localization.Get" matches
                // "Localization.Get", while "MyPlaySound" does not match "PlaySound".
                var engine = lookups.Keys.FirstOrDefault(key => name == key || name.EndsWith('.' + key));

                // A dialog's button shows the words as written when they name no term, untranslated.
                foreach (var buttonText in arguments.Select(argument => ButtonText().Match(argument)))
                {
                    // An argument that is not a button text captures nothing here, so Literals
                    // yields nothing for it.
                    foreach (var literal in SourceCalls.Literals(buttonText.Groups["value"].Value))
                    {
                        seen.Add("button texts");
                        CheckTerm(literal);
                    }
                }

                for (var position = 0; position < arguments.Count; position++)
                {
                    // Engine lookups take precedence, and only for their first argument. Otherwise
                    // the bare method name and position decide, so the string in Label("Play") is
                    // checked as a term.
                    var check = position == 0 && engine is not null ? lookups[engine]
                        : terms.Contains((method, position)) ? CheckTerm
                        : sprites.Contains((method, position)) ? CheckAsset<Sprite>
                        : null;

                    foreach (var literal in check is null ? [] : SourceCalls.Literals(arguments[position]))
                    {
                        seen.Add(engine ?? "widgets");
                        check!(literal);
                    }
                }
            }
        }

        // Each kind of lookup must have met at least one literal. When the last such call leaves
        // the sources, its entry has to go too, or this fails.
        foreach (var lookup in lookups.Keys.Append("widgets").Append("assigned terms").Append("button texts"))
        {
            Check(lookup, seen.Contains(lookup), "some call to look at");
        }
    }

    private void CheckTerm(string term) => CheckTerm(term, term);

    [GeneratedRegex(@"^\s*\w*ButtonText\s*:\s*(?<value>.*?)\s*$", RegexOptions.Singleline)]
    private static partial Regex ButtonText();

    private void CheckAsset<T>(string name)
        where T : class => CheckAsset<T>(name, name);

    /// <summary>
    /// The id is the name as the code writes it, and the name is what the assets are asked for,
    /// which for sounds includes the folder.
    /// </summary>
    private void CheckAsset<T>(string id, string name)
        where T : class => Check(id, World.Current.Assets.Has<T>(name), $"a {typeof(T).Name} named \"{name}\"");
}
