using Twinfire.Game.Match;

namespace Twinfire.Driver;

/// <summary>How tall the player's own hero stands on the screen, seen through the play scene's camera.</summary>
public static class HeroHeights
{
    /// <summary>Enough steps for a standing figure to breathe in and out.</summary>
    private const int StepsPerSkin = 20;

    /// <summary>The figure of a fighter or zombie, without its gun, ring or shadow.</summary>
    public static Model FigureOf(SceneObject fighter) =>
        fighter.AllInChildren<Model>().First(model => model.Object.Name == "Model");

    /// <summary>The hero's height in pixels, from the top of its head to the soles of its feet, in each skin.</summary>
    /// <remarks>Each skin is worn for a moment and measured at its least; the hero's own skin is put back.</remarks>
    public static List<(string Skin, float Height)> Measure(GameDriver game)
    {
        var hero = game.Me;
        var model = FigureOf(hero.Object);
        var heights = new List<(string, float)>();

        foreach (var skin in SkinFigures.SkinIds)
        {
            hero.wearSkin!(skin);
            var least = float.MaxValue;

            for (var step = 0; step < StepsPerSkin; step++)
            {
                least = MathF.Min(least, Camera.Main!.ScreenBoundsOf(model).Height);
                game.Step();
            }

            heights.Add((skin, least));
        }

        hero.SetCharacterSkin();

        return heights;
    }

    public static float Shortest(GameDriver game, out string skin)
    {
        (skin, var height) = Measure(game).MinBy(each => each.Height);

        return height;
    }
}
