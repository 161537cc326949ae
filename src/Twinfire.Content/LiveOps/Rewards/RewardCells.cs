namespace Twinfire.Content.LiveOps;

/// <summary>The cells that show rewards, frags and gemstones. Each fills the square that it is given.</summary>
public static class RewardCells
{
    private const float BigSide = 132;

    /// <summary>The least room between two large cells in a row, which their names may take up.</summary>
    internal const float BigGap = 20;

    private static readonly Tone[] FragsTiers = [Tone.Go, Tone.Premium, Tone.Cancel];

    /// <summary>How far a corner's chip stays in from the cell's edges.</summary>
    private const float ChipInset = 3;

    private static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One);

    private static readonly (string Type, Color Color)[] GemstoneTypes =
        [("Main", 0x6b4fb8), ("ExtraAttack", 0x9c3f62), ("ExtraBase", 0x2f66a8)];

    public static void Register(AssetLibrary assets)
    {
        foreach (var (index, tone) in FragsTiers.Index())
        {
            assets.Add($"bg_square_icon_{index + 1}", () => Skins.Plate(tone.Face, 14, Skins.Outline));
        }

        foreach (var (type, color) in GemstoneTypes)
        {
            assets.Add($"Gemstone_{type}_BG", () => Skins.Plate(color, 16, Skins.Outline));
            assets.Add($"Gemstone_{type}_BG_Selected", () => Skins.Plate(Tone.Main.Face, 21, Skins.Outline));
        }

        assets.AddTemplate(nameof(RewardItem), () => Cell(out _).Sized(96));
        assets.AddTemplate("RewardItemBig", BigCell);
        assets.AddTemplate("FragsIcon", () => Frags(out _).Sized(72));
        assets.AddTemplate("Gemstone", () => GemstoneCell(out _).Sized(84));
        assets.AddTemplate("GemstoneInDetail", () => GemstoneCard(out _));
    }

    public static SceneObject Cell(out RewardItem item) => Cell(item = new RewardItem());

    public static SceneObject Cell(RewardItem item) => Face(item).With(item);

    /// <summary>A cell that a dialog shows on its own, whose chips are read from further off.</summary>
    public static SceneObject LargeCell(out RewardItem item)
    {
        var cell = Cell(out item);
        (item.txtQuantity.FontSize, item.buffValue.FontSize) = (22, 18);

        return cell;
    }

    /// <summary>The looks alone, for a component that sits on something larger.</summary>
    public static SceneObject Face(RewardItem item) => Pile(
            Shape(Skins.Plate(Tone.Quiet.Face, 14, Skins.Outline)).As(out item.bg),
            Pile(Shape(null).As(out item.icon), Frags(out item.fragsIcon).Hidden(),
                Gemstone(out item.gemstoneIcon).Hidden())
                .Named("RewardIcon")
                .Covering(6),
            InCorner(Chip(Tone.Confirm.Face, Caption().Named("Value").As(out item.buffValue)), TopEdge, Align.Start)
                .As(out item.buffRoot),
            InCorner(Chip(Ink, Note().Named("Quantity").As(out item.txtQuantity)), Anchor.BottomEdge, Align.End)
                .As(out item.quantityRoot))
        .Named("RewardItem");

    /// <summary>Its details, when they are shown, hang below the square.</summary>
    public static SceneObject Frags(out FragsIcon frags)
    {
        frags = new FragsIcon();
        var refs = frags.assignObjects;

        return Pile(
                Shape(null).As(out refs.bg),
                Shape(null).As(out refs.itemIcon).Covering(4),
                Shape(Sprite.Named("shard")).Pinned(new Anchor(new Vector2(-0.06f, 0.64f), new Vector2(0.36f, 1.06f))),
                Column(2, Heading().As(out refs.fragsName), Headline().Tinted(Tone.Main.Face).As(out refs.quantity),
                    Label().As(out refs.total))
                    .Wide(520)
                    .CentredOn(Anchor.Bottom, y: -80)
                    .Hidden()
                    .As(out refs.detailRoot))
            .With(frags);
    }

    public static SceneObject Gemstone(out GemstoneIcon icon)
    {
        icon = new GemstoneIcon();

        // The stone sits a little low, so that its level reads above it rather than across it.
        return Pile(
                Shape(null).Covering(new Insets(4, 10, 4, 0)).As(out icon.gemstoneIcon),
                InCorner(Chip(Ink, Caption().Tinted(Tone.Main.Face).As(out icon.level)), TopEdge, Align.Start, 0)
                    .As(out icon.levelRoot),
                Caption().Pinned(Anchor.Bottom, y: -6).Hidden().As(out icon.levelNotIdentity))
            .With(icon);
    }

    public static SceneObject GemstoneCell(out GemstoneController cell)
    {
        cell = new GemstoneController();
        var refs = cell.assignObjects;

        return Pile(
                Pile(
                    Shape(null).Covering(-6).Hidden().As(out refs.bgSelected),
                    Shape(null).As(out refs.bg).With(Icon("plus", 32).Faded(0.4f).Pinned(Anchor.Centre)),
                    Gemstone(out refs.gemstone).Covering(4)).As(out refs.imageRoot),
                InCorner(Chip(Ink, Caption().As(out refs.quantity)), Anchor.BottomEdge, Align.Start, inset: 6)
                    .As(out refs.quantityRoot))
            .WithBadge(out refs.upgradeableAlert)
            .Clickable(cell.OnClick)
            .With(cell);
    }

    public static SceneObject GemstoneCard(out GemstoneInDetailController card)
    {
        card = new GemstoneInDetailController();
        var (wide, tall) = (card.horizontal, card.vertical);

        return Pile(
                Row(
                        12,
                        GemstoneCell(out wide.gemstoneController).Sized(72).ClickThrough(),
                        Column(
                            0,
                            Label().LeftAligned().WithColorTags().As(out wide.name),
                            Note().LeftAligned().WithColorTags().As(out wide.description)).Flexible())
                    .On(Tone.Quiet)
                    .As(out wide.root),
                Column(
                        4,
                        LargeGemstoneCell(out tall.gemstoneController).Aligned(Align.Centre).ClickThrough(),
                        Heading().As(out tall.name),
                        Label().Tinted(Tone.Main.Face).As(out card.verticalLevel),
                        Label().Wrapping().WithColorTags().As(out tall.description))
                    .Hidden()
                    .As(out tall.root))
            .Clickable(card.OnClick, pressedScale: 0.98f)
            .With(card);
    }

    private static SceneObject LargeGemstoneCell(out GemstoneController cell)
    {
        var large = GemstoneCell(out cell).Sized(148);
        (cell.assignObjects.quantity.FontSize, cell.assignObjects.gemstone.level.FontSize) = (22, 22);

        return large;
    }

    private static SceneObject BigCell()
    {
        var cell = LargeCell(out var item).Sized(BigSide).With(new Animator(UiClips.Popping));
        cell.With(Note().Wide(BigSide + BigGap).CentredOn(Anchor.Bottom, y: -24).Hidden().As(out Text name));
        item.txtName = name;

        return cell;
    }

    /// <summary>
    /// A count or a level on a small capsule, which shrinks its words before it would grow past its cell.
    /// </summary>
    private static SceneObject Chip(Color color, SceneObject words) => Pill(color, words).Padded(6, 1).AtLeast(24, 22);

    /// <summary>
    /// Holds a chip at one end of the cell's top or bottom edge, inside the cell however long it grows.
    /// </summary>
    private static SceneObject InCorner(SceneObject chip, Anchor edge, Align end, float inset = ChipInset) =>
        Row(0, chip)
            .Named(chip.Name)
            .Justified(end, Align.Centre)
            .Pinned(edge, y: edge == TopEdge ? -inset : inset)
            .WithMargin(new Insets(inset, 0))
            .ClickThrough();
}
