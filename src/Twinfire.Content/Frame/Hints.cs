using SkiaSharp;
using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Content.Frame;

/// <summary>The kit for tutorial hints. A hint says the term "Tutorial/" and its step's name.</summary>
public static class Hints
{
    private const float BubbleWidth = 460;
    private const float SpotlightCorner = 26;
    private const float SpotlightRing = 4;

    private static readonly Color Shade = Ink.WithAlpha(0.6f);
    private static readonly Sprite Spotlight = DrawSpotlight();

    private static readonly ClipSet Tapping = ClipSet.Playing(
        new Clip("Tap", 0.8f, IsLoop: true).Move(Clip.Self, phase => Vector3.UnitY * (14 * Curves.Pulse(phase) - 4)));

    public static void Register(AssetLibrary assets) =>
        assets.AddTemplate("TutorialRoot", () => Screen(TutorialHint.SortingOrder));

    extension(AssetLibrary assets)
    {
        /// <summary>
        /// A hint that lets the player press only the widget at a path: see <see cref="HintTargets"/>.
        /// </summary>
        public void AddHint(TutorialID step, string target) => assets.AddHint(step, HintTargets.At(target));

        /// <summary>The same, for a widget that has to be worked out.</summary>
        public void AddHint(TutorialID step, Func<IEnumerable<SceneObject>> candidates) =>
            assets.AddTemplate(step.ToString(), () => Hint(step, candidates, blocks: true, []));

        /// <summary>
        /// A hint that blocks nothing. It points at a widget, at an object of the world, or at nothing.
        /// </summary>
        /// <param name="keys">Shown as key caps under the words; each is a term.</param>
        public void AddTip(TutorialID step, string? target, params string[] keys) => assets.AddTemplate(
            step.ToString(),
            () => Hint(step, target is null ? null : HintTargets.At(target), blocks: false, keys));

        /// <summary>The same, for a target that has to be worked out.</summary>
        public void AddTip(TutorialID step, Func<IEnumerable<SceneObject>> candidates) =>
            assets.AddTemplate(step.ToString(), () => Hint(step, candidates, blocks: false, []));
    }

    private static SceneObject Hint(
        TutorialID step,
        Func<IEnumerable<SceneObject>>? candidates,
        bool blocks,
        string[] keys)
    {
        var hint = new TutorialHint { candidates = candidates, blocks = blocks };
        hint.shades = [.. Enumerable.Range(0, 4).Select(_ => Solid(Shade).Pinned(Anchor.TopLeft).Blocking())];

        var finger = Icon("hand", 64).With(new Animator(Tapping) { UsesRealTime = true }).Pinned(Anchor.Centre, x: 4);

        return Screen(TutorialHint.SortingOrder,
            Pile(Shape(Spotlight).Pinned(Anchor.TopLeft).As(out hint.spotlight)).With(hint.shades).As(out hint.shade),
            Bubble($"Tutorial/{step}", keys).CentredOn(Anchor.TopLeft).As(out hint.bubble),
            Pile(finger).Sized(64).CentredOn(Anchor.TopLeft).As(out hint.hand))
            .With(hint);
    }

    private static SceneObject Bubble(string term, string[] keys)
    {
        var bubble = Column(gap: 10, Label(term).Inked().Wrapping().AtMost(width: BubbleWidth))
            .Named("Bubble")
            .On(Tone.Card, radius: 22)
            .Padded(new Insets(24, 16, 24, 16 + Skins.Lip))
            .With(new Animator(UiClips.Popping) { UsesRealTime = true });

        return keys.Length == 0 ? bubble : bubble.With(Row(gap: 6).With(keys.Select(KeyCap)));
    }

    private static SceneObject KeyCap(string term) =>
        Row(0, Label(term)).On(Tone.Go, radius: 12).Padded(new Insets(12, 0, 12, 4)).Tall(44).AtLeast(width: 44);

    /// <summary>A golden ring round a clear middle, with the shade in its corners.</summary>
    private static Sprite DrawSpotlight()
    {
        const float Side = 2 * SpotlightCorner + 6;
        var whole = new SKRect(0, 0, Side, Side);

        return new Sprite(Side, Side, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Src };
            canvas.Clear(Shade.ToSkia());

            foreach (var (inset, color) in new[] { (1, Tone.Main.Face.ToSkia()), (1 + SpotlightRing, SKColors.Empty) })
            {
                paint.Color = color;
                var radius = SpotlightCorner - inset;
                canvas.DrawRoundRect(SKRect.Inflate(whole, -inset, -inset), radius, radius, paint);
            }
        })
        {
            Border = SpotlightCorner,
        };
    }
}
