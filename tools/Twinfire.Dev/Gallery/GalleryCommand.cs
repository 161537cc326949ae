/*
 * Builds the "gallery" command and runs it. Create declares the options and wires them to Run,
 * which turns the size into a width and height and opens one Screen for the whole run.
 * Scripts.RunEach then gets the filter and a callback for methods marked with SheetAttribute. The
 * callback gives the sheet a Studio of its own on the shared screen and disposes of it when the
 * sheet returns.
 */
using System.CommandLine;

namespace Twinfire.Dev.Gallery;

/// <summary>Marks a <c>public static void Name(Studio studio)</c> that saves pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class SheetAttribute : Attribute;

internal static class GalleryCommand
{
    private const string UsualSize = "1280x720";
    private const string UsualLanguage = "en";

    public static Command Create()
    {
        var languages = GameContent.Assets.Require<Phrasebook>(Phrasebook.AssetName).Languages;
        var filter = Scripts.Filter();
        var size = new Option<string>("--size") { DefaultValueFactory = _ => UsualSize };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => UsualLanguage };
        // Rejects a typed code that the phrasebook lacks, because the action below looks the
        // language up with Single, which throws without a match.
        language.AcceptOnlyFromAmong([.. languages.Select(each => each.Code)]);
        var beside = new Option<FileInfo>("--beside")
        {
            Description = "A picture to show beside each play scene's view, such as the look that it aims at.",
        };
        beside.AcceptExistingOnly();

        var command = new Command("gallery", "Saves screens and models as pictures in artifacts/gallery/.")
        {
            filter,
            size,
            language,
            beside,
        };

        command.SetAction(options => Run(
            options.GetRequiredValue(filter),
            options.GetRequiredValue(size),
            languages.Single(each => each.Code == options.GetValue(language)),
            options.GetValue(beside)));

        return command;
    }

    private static int Run(string filter, string size, Language language, FileInfo? beside)
    {
        // A side that is no number becomes 0, and the pattern wants exactly two sides above 0.
        // "1280x720" gives 1280 and 720, while "1280", "0x720" and "1x2x3" end in the message and
        // exit code 1.
        if (size.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is not [> 0 and var width, > 0 and var height])
        {
            Console.Error.WriteLine($"\"{size}\" is not a size such as {UsualSize}.");

            return 1;
        }

        // Compares the text, not the numbers: "1920x1080" in the usual language gives
        // "-1920x1080", and the usual size and language give an empty suffix.
        var suffix = (size == UsualSize ? "" : $"-{size}")
            + (language.Code == UsualLanguage ? "" : $"-{language.Code}");
        using var screen = new Screen(width, height);

        return Scripts.RunEach<SheetAttribute>(filter, sheet =>
        {
            using var studio = new Studio(screen, language.Name, suffix) { Beside = beside };
            sheet.Call(studio);
        });
    }
}
