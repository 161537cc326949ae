/*
 * Builds the panel of either weapon kind round the controller it is given. Showcase and Details
 * share the upper row, and List runs below them; each stores its objects in the controller or its
 * details, which then fill in names, prices and rows. Values and list items are not made here:
 * goValuesRoot and the list start empty. A dimmer and a status line lie outside the content, so
 * they can stay visible while the content is hidden.
 */
using SkiaSharp;

namespace Twinfire.Content.Menu;

/// <summary>A weapon panel frames its stand: the name above it, the stats beside it, the list below.</summary>
internal static class WeaponPanels
{
    private const float Margin = 16;
    /// <summary>
    /// Kept free at the top as padding, so that the content starts below the header.
    /// </summary>
    private const float HeaderHeight = 96;
    private const float ListHeight = 104;
    private const float DetailsWidth = 520;

    /// <summary>
    /// The clips mirror each other between clear and opaque, showing in 0.5 and hiding in 0.4. The
    /// names are the keys by which a clip is played, so they must stay as the caller spells them.
    /// </summary>
    private static readonly ClipSet Dimming = new(
        new Clip("ShowBlackPanel", 0.5f).Fade(Clip.Self, (0, 0), (0.5f, 1)),
        new Clip("HideBlackPanel", 0.4f).Fade(Clip.Self, (0, 1), (0.4f, 0)));

    /// <summary>Darkens all but the middle of the screen.</summary>
    private static readonly Sprite Vignette = new(64, 64, canvas =>
    {
        SKColor[] shades = [Ink.WithAlpha(0).ToSkia(), Ink.WithAlpha(0.9f).ToSkia()];
        // The shade is clear up to 0.3 * 38 = 11.4 pixels from the centre and darkest at 38. The
        // middle of an edge, 32 away, gets about 0.7 of opacity, while the corners, about 45 away,
        // are clamped to the full 0.9.
        using var shader = SKShader.CreateRadialGradient(new(32, 32), 38, shades, [0.3f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    public static SceneObject Build(WeaponPanelController panel)
    {
        var content = Column(gap: 12, Row(Margin, Showcase(panel), Details(panel)).Flexible(), List(panel))
            .Padded(new Insets(Margin, HeaderHeight, Margin, Margin));

        // The same Animator is attached to the picture and kept in blackPanel, so the controller
        // can play the clips without searching for it.
        var dimmer = Photo()
            .Set<Image>(image => image.Sprite = Vignette)
            .With(panel.details.blackPanel = new Animator(Dimming));

        // The status is stored twice: its text here, to be written to, and its object below as
        // goStatus, to be shown or hidden.
        var status = Headline().InCapitals().As(out panel.txtStatus).With(new Animator(UiClips.Pulsing));

        // These two show during a breakthrough, while the panel's content is away.
        return MenuScene.StandPanel(panel, content)
            .With(dimmer.Hidden(), status.Pinned(Anchor.Bottom, y: 72).As(out panel.goStatus));
    }

    /// <summary>
    /// Equip and the Equipped pill are both 220 wide, so swapping one for the other does not shift
    /// the row.
    /// </summary>
    private static SceneObject Showcase(WeaponPanelController panel)
    {
        var refs = panel.details;

        return Column(gap: 8,
                Row(gap: 12,
                    Headline().Named("WeaponName").As(out refs.txtName).With(new KeptClear()),
                    Pill(Tone.Premium.Face, Label().Named("BreakthroughTimes").As(out refs.txtBreakthroughTimes))),
                Pill(Tone.Cancel.Face, Icon("lock", 26), Note().As(out refs.txtUnlockAtLevel))
                    .Named("LevelAlert")
                    .As(out refs.unlockAtLevelAlert),
                Spacer(),
                Row(gap: 16,
                    Button(Tone.Premium, panel.ShowFragsPanel, Icon("shard", 36), Label("Armory/Get frags"))
                        .Named("GetFrags")
                        .WithBadge(out panel.alerts.getFreeFragsAlert),
                    Button(Tone.Confirm, "Armory/Equip", panel.EquipButtonOnClick).Wide(220).As(out refs.btnEquip),
                    Pill(Tone.Panel.Face, Icon("tick", 34), Label("Armory/Equipped"))
                        .Named("Equipped")
                        .Sized(220, 52)
                        .As(out refs.btnEquiped)))
            .Flexible()
            .Aligned(Align.Stretch);
    }

    private static SceneObject Details(WeaponPanelController panel)
    {
        var refs = panel.details;

        var buy = Button(Tone.Confirm, panel.BuyButtonOnClick,
            Heading("Armory/Unlock").LeftAligned().Flexible(),
            FragsPrice(out refs.fragsRequireToUnlock));

        // The button holds both the price and the word for the maximum. Each has its own
        // reference, so the price can give way to the word when no breakthrough is left.
        var breakthrough = Button(Tone.Main, panel.Breakthrough,
            Heading("Armory/Breakthrough").LeftAligned().Flexible(),
            FragsPrice(out refs.fragsRequireToBreakthrough),
            Heading("Armory/Max").Named("Max").As(out refs.max));

        return Panel(gap: 10,
                Column(gap: 6).As(out refs.goValuesRoot),
                buy.Named("Unlock").Tall(72).WithBadge(out panel.alerts.unlockAlert).As(out refs.btnBuy),
                breakthrough.Named("Breakthrough")
                    .Tall(72)
                    .WithBadge(out panel.alerts.breakthroughAlert)
                    .As(out refs.btnBreakthrough))
            .Named("Details")
            .Wide(DetailsWidth);
    }

    /// <summary>
    /// The price object has to exist before the labels are made, because they are written into its
    /// fields. Held comes before Needed, so 12 frags towards 30 read as 12/30.
    /// </summary>
    private static SceneObject FragsPrice(out FragsRequire price)
    {
        price = new FragsRequire();

        var count = Row(gap: 2,
            Label().Inked().As(out price.txtCurrentValue).Named("Held"),
            Label().Inked().Saying("/"),
            Label().Inked().As(out price.txtRequireValue).Named("Needed"));

        return Pill(Tone.Card.Face, RewardCells.Frags(out price.fragsIcon).Sized(38), count)
            .Padded(new Insets(6, 5, 12, 5))
            .With(price);
    }

    private static SceneObject List(WeaponPanelController panel)
    {
        // The gap is the controller's pitch less an item's width, so one item and one gap always
        // add up to ListPitch. The controller can then find an item's place by multiplying,
        // whatever the width is.
        var items = Row(WeaponPanelController.ListPitch - WeaponRows.ListItemWidth).Justified(Align.Start).Padded(6, 0);

        return Row(gap: 8,
                IconButton(Tone.Go, "back", panel.SelectPrevious, size: 52).Named("Previous").OnKey(Key.Left),
                ScrollRow(items.Named($"List{panel.Kind.Name}sGrid")).Flexible().Tall(ListHeight).As(out panel.list),
                IconButton(Tone.Go, "next", panel.SelectNext, size: 52).Named("Next").OnKey(Key.Right))
            .Named("List");
    }
}
