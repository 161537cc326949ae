/*
 * Registers the training level with its hints, and builds its scene around one TrainingController.
 * The arena comes first, since its named children give the places for everything else. The HUD,
 * props, weapon picker and trainee are then built, and their parts are stored in the controller's
 * fields.
 */
namespace Twinfire.Content.Match;

/// <summary>The training level.</summary>
public static class TrainingScene
{
    /// <summary>
    /// The arena must have children Marker1 to Marker3, and likewise Target1 to Target3 for the
    /// count below.
    /// </summary>
    private const int Markers = 3;
    private const int AttackTargets = 3;

    public static void Register(AssetLibrary assets)
    {
        assets.AddScene(SceneNames.Training, Build, (Action)Arenas.Training.Prepare + FighterTemplates.Prepare);
        TrainingHints.Register(assets);
    }

    private static IEnumerable<SceneObject> Build()
    {
        var arena = Arenas.Training.Build();
        var hud = new UITrainingController();
        var training = new TrainingController { character = new(), itemShowPosition = arena.Child("ItemPlace") };
        // Built before any Target call, since each target hangs its health bar in this HUD's
        // uiGameplayRoot.
        var screen = TrainingHud.Build(hud, training);

        // Gives a position local to the arena, which is reused under other parents, so it fits
        // only while they share the arena's origin.
        Vector3 Place(string name) => arena.Child(name).LocalPosition;

        SceneObject Target(string name, string place) =>
            TrainingProps.Target(hud.Widgets.uiGameplayRoot).Named(name).At(Place(place));

        // The spread runs the query once, so the markers kept in the field are the very ones added
        // to the course below.
        training.targetLocations =
            [.. Enumerable.Range(1, Markers).Select(n => TrainingProps.Marker(training).At(Place($"Marker{n}")))];
        training.attackTargets =
            [.. Enumerable.Range(1, AttackTargets).Select(n => Target("AttackTarget", $"Target{n}"))];

        var course = new SceneObject("Training")
            .With(training)
            .With(training.targetLocations)
            .With(training.attackTargets)
            .With(
                Target("UsingItemTarget", "BombTargetPlace").As(out training.usingItemTarget),
                Target("SecondWeaponTarget", "MeleeTargetPlace").As(out training.secondWeaponTarget),
                Target("ChangedGunTarget", "GunTargetPlace").As(out training.changedGunTarget));

        // The character comes last, since it looks for the HUD as it is created.
        return
        [
            arena,
            course,
            CameraRig.Build().At(Place("PlayerStart")),
            screen,
            WeaponPicker.Build().As(out training.weaponSelection),
            FighterTemplates.Fighter(SkinFigures.SkinIds[0], training.character)
                .Named("Trainee")
                .At(Place("PlayerStart"))
                .Turned(y: 180),
        ];
    }
}
