namespace Twinfire.Content.Match;

/// <summary>Stands the player's hero on the results screen, with the weapon that it last held.</summary>
internal sealed class ResultsHero : Component
{
    /// <summary>Far below the map, where the match's camera cannot see it.</summary>
    private const float Depth = -500;

    public static SceneObject Stage()
    {
        var stage = new SceneObject("Stage").At(0, Depth, 0).With(new ResultsHero());
        var camera = new Camera
        {
            Stage = stage,
            Background = Color.Clear,
            Lighting = Lighting.Showcase,
            FieldOfView = 24,
        };

        return View(camera).With(stage.With(new SceneObject("Camera").At(0, 2.15f, -6.9f).Turned(x: 8).With(camera)));
    }

    protected override void OnStarted()
    {
        if (SkinFigures.Of(CharacterDataController.Instance.currentCharacterData.CharacterSkinID) is { } figure)
        {
            Extension.AddChild(Object, figure).Turned(y: 140);
        }
    }
}
