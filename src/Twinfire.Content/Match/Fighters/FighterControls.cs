/*
 * Builds the on-screen controls of a fight: the two sticks, the power-up button and the item
 * buttons. Each builder creates a controller, lays out widgets that fill the controller's fields
 * through out parameters, and attaches the controller to the finished object, so a field must not
 * be used before its widget is built. The HUD calls Sticks and PowerUpButton directly, while item
 * buttons come from the template that Register adds.
 */
namespace Twinfire.Content.Match;

/// <summary>The pieces of a HUD that steer the character.</summary>
public static class FighterControls
{
    private const float StickSize = 112;
    private const float StickInset = 24;
    private const float ItemSize = 64;
    public const float PowerUpSize = 84;

    private static readonly ClipSet ItemClips = new(Bounce("AlertScale"));

    private static readonly ClipSet PowerUpClips = new(
        Clip.Empty("No-Animation"),
        Bounce("Alert"),
        new Clip("Highlight", 0.6f, IsLoop: true)
            .Scale(Clip.Self, phase => new Vector3(1 + 0.12f * Curves.Pulse(phase))));

    public static void Register(AssetLibrary assets) => assets.AddTemplate("ItemInMatchUI", ItemButton);

    /// <summary>Both sticks, in the bottom corners of whatever this covers.</summary>
    public static SceneObject Sticks()
    {
        var sticks = new JoystickController();

        return Widget("Sticks", sticks).With(
            Stick("MovementStick", "boot", "Controls/Move keys", out sticks.movementStick)
                .Pinned(Anchor.BottomLeft, StickInset, StickInset),
            Stick("AttackStick", "crosshair", "Controls/Attack keys", out sticks.attackStick)
                .Pinned(Anchor.BottomRight, -StickInset, StickInset));
    }

    public static SceneObject PowerUpButton()
    {
        var power = new PowerUpButtonController { animator = new Animator(PowerUpClips) };
        var energy = Shape(Skins.Disc).Tinted(Tone.Main.Face).As(out power.energyProgressBar).Covering(Skins.Outline);
        // This has to follow the line above, where As supplies energyProgressBar.
        power.energyProgressBar.FillMethod = FillMethod.Radial;

        // The discs are stacked from back to front. The energy disc fills radially and the panel
        // disc, inset by 13, covers its middle, so the charge shows as a ring.
        return Pile(
                Shape(Skins.Disc).Tinted(Ink),
                Shape(Skins.Disc).Tinted(Tone.Quiet.Face).Covering(Skins.Outline),
                energy,
                Shape(Skins.Disc).Tinted(Tone.Panel.Lip).Covering(13),
                Icon("power_up", 46).CentredOn(Anchor.Centre),
                KeyCap("Controls/Power-up key"))
            .Named("PowerUpButton")
            .Sized(PowerUpSize)
            .Clickable(power.OnClick)
            .OnKey(Key.Space, Key.PadRightShoulder)
            .As(out power.button)
            .With(power.animator, power);
    }

    private static SceneObject Stick(string name, string icon, string keysTerm, out OnScreenStick stick)
    {
        // The range is a third of the stick's size, 112 / 3 or about 37, and follows StickSize
        // when that changes.
        stick = new OnScreenStick { range = StickSize / 3 };

        return Pile(
                Shape(Skins.Disc).Tinted(Ink.WithAlpha(0.35f)),
                Pile(Shape(Skins.Plate(Tone.Panel.Face, 28, Skins.Outline)), Icon(icon, 34).CentredOn(Anchor.Centre))
                    .Sized(56)
                    .CentredOn(Anchor.Centre)
                    .As(out stick.knob),
                KeyCap(keysTerm))
            .Named(name)
            .Sized(StickSize)
            .With(stick);
    }

    private static SceneObject KeyCap(string term) =>
        KeyHint("").Set<Text>(text => text.Term = term).CentredOn(Anchor.Bottom, y: 2);

    private static SceneObject ItemButton()
    {
        var item = new ItemInMatchUI();
        var touch = new DetectTouchItemUI { itemInMatchUI = item };
        // The widgets are written through refs into the item's own object, so assignObjects must
        // stay a class: a struct would be copied here and the item would miss them.
        var refs = item.assignObjects;

        return Pile(
                Shape(Skins.Slab(Tone.Panel)).As(out refs.bg),
                Icon(null, 44).CentredOn(Anchor.Centre, y: 2).As(out refs.icon),
                Sweep(out refs.bgSelecing),
                Pill(Tone.Confirm.Face, HudCaption().As(out refs.quantity))
                    .Padded(8, 0)
                    .Pinned(Anchor.BottomRight, 6, -6)
                    .As(out refs.quantityRoot),
                KeyHint("").As(out touch.keyHint).Pinned(Anchor.TopLeft, -6, 10))
            .Sized(ItemSize)
            .With(new Animator(ItemClips), item, touch);
    }

    /// <summary>
    /// Swells to 1.3 in the first 0.1 seconds and settles by 0.4. Starting and ending at 1 leaves
    /// the widget at its normal size after the clip.
    /// </summary>
    private static Clip Bounce(string name) =>
        new Clip(name, 0.4f).Scale(Clip.Self, (0, 1), (0.1f, 1.3f), (0.4f, 1, Ease.OutBack));
}
