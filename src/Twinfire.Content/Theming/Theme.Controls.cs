namespace Twinfire.Content.Theming;

public static partial class Theme
{
    /// <summary>A bar that glides to its fill. Give it a width, or let the layout stretch it.</summary>
    public static SceneObject Bar(Tone tone, out Image fill, float height = 24)
    {
        var rim = MathF.Min(Skins.Outline, height / 6);
        fill = new Image { Sprite = Skins.BarFill(tone.Face, height - 2 * rim), Glides = true, Fill = 0 };

        return Shape(Skins.Plate(Ink, height / 2)).Named("Bar").Tall(height).With(Widget("Fill", fill).Covering(rim));
    }

    /// <summary>A bar with its value written on it.</summary>
    public static SceneObject Bar(Tone tone, out Image fill, out Text value, float height = 24) =>
        Bar(tone, out fill, height).With(Caption().As(out value).Covering());

    /// <summary>A shade over its whole parent that a fill sweeps round, as over an item that is cooling down.</summary>
    public static SceneObject Sweep(out Image fill)
    {
        fill = new Image { Sprite = Skins.Disc, Color = Ink.WithAlpha(0.7f), FillMethod = FillMethod.Radial, Fill = 0 };

        return Widget("Sweep", fill).Covering();
    }

    /// <summary>Three dots that hop in turn, even while the game is paused.</summary>
    public static SceneObject Spinner() => Row(10, Dot(0, Tone.Main), Dot(1, Tone.Cancel), Dot(2, Tone.Go))
        .Named("Spinner")
        .Padded(new Insets(0, 16, 0, 0))
        .With(new Animator(UiClips.Waiting) { UsesRealTime = true });

    /// <summary>Rays that turn slowly behind the middle of their parent. Put it first among the children.</summary>
    public static SceneObject Sunburst(Color color, float size) => Shape(Skins.Rays)
        .Named("Sunburst")
        .Tinted(color)
        .Sized(size)
        .Pinned(Anchor.Centre)
        .With(new Animator(UiClips.Turning) { UsesRealTime = true });

    /// <summary>One of a choice among its siblings. Code picks one through its <see cref="Toggle"/>.</summary>
    public static SceneObject Tab(string? term, Action? onChosen, bool isOn = false)
    {
        var lit = Shape(Skins.Slab(Tone.Go)).Named("On").Covering();
        var toggle = new Toggle { IsExclusive = true, OnLook = lit, IsOn = isOn };
        toggle.Switched += _ => onChosen?.Invoke();

        return Button(Tone.Quiet, null, lit, Label(term)).Named(NameFor(term, "Tab")).Tall(52).With(toggle);
    }

    /// <summary>An on-off switch.</summary>
    public static SceneObject Switch(Action<bool>? onSwitched, bool isOn = false)
    {
        var (on, off) = (Position(Tone.Confirm.Face, Anchor.Right), Position(Tone.Panel.Lip, Anchor.Left));
        var toggle = new Toggle { OnLook = on, OffLook = off, IsOn = isOn };
        toggle.Switched += onSwitched;

        return Pile(on, off).Named("Switch").Sized(84, 44).Clickable(null).With(toggle);

        static SceneObject Position(Color track, Anchor side) => Shape(Skins.Plate(track, 22, Skins.Outline))
            .With(Shape(Skins.Plate(Tone.Card.Face, 22, Skins.Outline)).Sized(44).Pinned(side));
    }

    /// <summary>A line to type in; take its <see cref="TextField"/> with <c>As</c>.</summary>
    public static SceneObject Field(string? placeholderTerm, int maxLength = 64, bool isSecret = false)
    {
        var highlight = Solid(Tone.Go.Face.WithAlpha(0.35f)).Sized(0, 30).Pinned(Anchor.Left).Faded(0);
        var label = Label().Named("Value").Inked().LeftAligned().Pinned(Anchor.Left);
        var placeholder = Label(placeholderTerm).Named("Placeholder").Inked(Tone.Disabled.Face)
            .LeftAligned()
            .Covering();
        var caret = Solid(Ink).Sized(2, 28).Pinned(Anchor.Left).Faded(0);

        var field = new TextField(label.Require<Text>(), caret.Element, highlight.Element)
        {
            Placeholder = placeholder.Require<Text>(),
            MaxLength = maxLength,
            IsSecret = isSecret,
        };

        return Shape(Skins.Plate(Tone.Card.Face, 14, Skins.Outline))
            .Named(NameFor(placeholderTerm, "Field"))
            .With(field)
            .With(Pile(highlight, label, placeholder, caret).Masked())
            .Padded(16, 0)
            .Tall(52)
            .AtLeast(width: 96);
    }

    private static SceneObject Dot(int index, Tone tone) =>
        Shape(Skins.Plate(tone.Face, 13, Skins.Outline)).Named(UiClips.Dot(index)).Sized(26);
}
