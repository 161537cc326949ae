namespace Twinfire.Content.LiveOps;

/// <summary>The boxes and chests, and the panel on which they are opened.</summary>
public static class BoxOpening
{
    /// <summary>Over the menu's panels, and under the dialog that shows what was inside.</summary>
    private const int Order = 9000;

    private const int IconSize = 256;
    private const int Tiers = 3;
    private const float Landing = 0.45f;
    private const float Opening = 1.5f;

    private static readonly (string Stem, BoxKind Kind)[] Kinds =
        [("GunFragsBoxID", BoxKind.Guns), ("SecondWeaponFragsBoxID", BoxKind.SecondWeapons),
            ("GemstoneChest", BoxKind.Gemstones)];

    private static readonly ClipSet Clips = new(
        new Clip("OpenBoxPanel", Opening + 0.7f)
            .Active("Main", (0, true))
            .Active("Glory", (0, false), (Opening + 0.2f, true))
            .Active("BoxName", (0, true), (Opening + 0.2f, false))
            .Move("BoxContainer", (0, 0, 5, 0), (Landing, 0, Ease.OutBack))
            .Event(Landing, nameof(OpenBoxPanel.PrepairToOpenBox))
            .Event(Opening, nameof(OpenBoxPanel.OpenBox)),
        new Clip("CloseOpenBoxPanel", 0.1f).Active("Main", (0, false)));

    public static void Register(AssetLibrary assets)
    {
        foreach (var (stem, kind) in Kinds)
        {
            foreach (var tier in Enumerable.Range(0, Tiers))
            {
                var id = $"{stem}_{tier + 1:D2}";

                assets.AddTemplate(id, () => BoxModels.Build(kind, tier));
                assets.Add($"{id}_Icon", () =>
                    new Sprite(Portrait.Of(IconSize, IconSize, () =>
                        BoxModels.Build(kind, tier), pitch: 20, yaw: -22)));
            }
        }
    }

    /// <summary>A top object for the menu scene. It is hidden until a box is opened.</summary>
    public static SceneObject Panel()
    {
        var panel = new OpenBoxPanel();
        var animator = new Animator(Clips);
        animator.On(nameof(OpenBoxPanel.PrepairToOpenBox), panel.PrepairToOpenBox);
        animator.On(nameof(OpenBoxPanel.OpenBox), panel.OpenBox);
        animator.On(nameof(OpenBoxPanel.OpenBox), () => AudioController.Instance.PlaySound("snd_getReward_2"));

        // Far below the menu, where no other camera looks.
        var stage = new SceneObject("Stage").At(0, -500, 0);
        var camera = new Camera { Stage = stage, Background = Color.Clear, Lighting = Lighting.Showcase };
        stage.With(
            new SceneObject("BoxContainer").Turned(y: 20).As(out panel.assignObjects.boxContainer),
            new SceneObject("Camera").At(0, 3.9f, -8).Turned(x: 20).With(camera));

        var screen = Screen(
            Order,
            Backdrop(),
            Pile(Sunburst(Tone.Main.Face, size: 700), RewardDialogs.Confetti()).Named("Glory"),
            View(camera).Sized(720).Pinned(Anchor.Centre),
            // The box's name gives way to what was inside, whose button stands where it stood.
            Banner().Named("BoxName").As(out panel.assignObjects.boxName).Pinned(Anchor.Centre, y: -270));

        return new SceneObject(nameof(OpenBoxPanel)).With(new SceneObject("Main").With(stage, screen).Hidden())
            .With(animator, panel);
    }
}
