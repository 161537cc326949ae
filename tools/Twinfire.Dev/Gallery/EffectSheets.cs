/*
 * Photographs effect templates as rows of moments, six effects to a sheet. Effects picks the
 * templates by prefix and cuts them into sheets; Strip gives each one a game of its own with a
 * camera, a figure and the effect, and steps it from moment to moment. Strip is an iterator, so
 * its world advances only as the grid's cells are read.
 */
using Twinfire.Dev.Bench;

namespace Twinfire.Dev.Gallery;

internal static class EffectSheets
{
    private const int EffectsOnSheet = 6;

    /// <summary>
    /// Must ascend, because Strip steps forward by the difference: 2 at first, then 4 - 2 = 2, then
    /// 7 - 4 = 3.
    /// </summary>
    private static readonly int[] StepsShown = [2, 4, 7, 11, 16, 24];

    /// <summary>For those that the game does not show on the ground at their own size.</summary>
    private static readonly Dictionary<string, (float Height, float Scale)> Placements = new()
    {
        ["Eff_BloodExplosion_1"] = (1, 1.5f),
        ["Eff_BloodPuddle"] = (0.2f, 3),
        ["Eff_Bought"] = (0, 1.5f),
        ["Eff_Congratulation"] = (1, 1),
        ["Eff_PickItem"] = (1, 1),
        ["Eff_UpgradeCharacter"] = (0, 0.7f),
        ["Eff_UpgradeExplosion"] = (1, 0.9f),
        ["Eff_UpgradeRecharge"] = (1, 1.2f),
    };

    /// <summary>Each effect as a strip of moments, round a figure for scale.</summary>
    [Sheet]
    public static void Effects(Studio studio)
    {
        var names = GameContent.Assets.Names<Template>()
            .Where(name => name.StartsWith("Eff_", StringComparison.Ordinal));

        // Fourteen names would give sheets of 6, 6 and 2, numbered from 1.
        foreach (var (index, some) in names.Chunk(EffectsOnSheet).Index())
        {
            studio.SaveGrid($"effects-{index + 1}", StepsShown.Length, some.SelectMany(name => Strip(studio, name)));
        }
    }

    private static IEnumerable<(string, Bitmap)> Strip(Studio studio, string name)
    {
        var game = studio.BareGame();
        var camera = new Camera { Background = 0x85d254, DrawsToWindow = false };

        game.World.Spawn(new SceneObject().At(0, 9.5f, -10).Turned(x: 40).With(camera));
        game.World.Spawn(SampleArena.Runner(SampleArena.Figure(0x8b62f5).ToMesh()).Turned(y: 160));

        // An effect without an entry stands on the ground at scale 1.
        var (height, scale) = Placements.GetValueOrDefault(name, (0, 1));
        game.World.Spawn(Template.Named(name).Build().At(0, height, 0).Scaled(scale));

        foreach (var step in StepsShown)
        {
            game.Step(step - (int)game.World.Clock.StepNumber);

            // Cuts the four characters of the Eff_ prefix, so Eff_Bought is captioned Bought.
            yield return ($"{name[4..]} {step * World.StepLength:0.00} s", studio.Renderer.Capture(camera, 240, 200));
        }
    }
}
