/*
 * Checks where elements land on the screen, how texts fit and how much of a fill is drawn. Show
 * spawns widgets on a screen, and the tests read their bounds or the quads of a draw list. Sizes
 * are given in units of a 1280 by 720 layout that is scaled to the window, and expected values are
 * worked out in window pixels with y down, whereas pinned offsets and poses have y up.
 */
using Twinfire.Content.Theming;
using static Twinfire.Content.Theming.Theme;

namespace Twinfire.Game.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720, 1170, 20, 100)]
    [InlineData(640, 480, 585, 10, 50)]
    [InlineData(3360, 1440, 3140, 40, 200)]
    public void A_pinned_element_keeps_its_corner_in_any_window(int width, int height, int x, int y, int side)
    {
        // The scale is the smaller of width / 1280 and height / 720. For 640 by 480 it is 0.5, so
        // the side is 50, x is 640 - 5 - 50 = 585 and y is 10. For 3360 by 1440 the height decides
        // with 2, giving x = 3360 - 20 - 200 = 3140.
        game.World.Input.ScreenSize = new Vector2(width, height);
        Show(Pile().Sized(100).Pinned(Anchor.TopRight, -10, -20).As(out SceneObject box));

        Assert.Equal(new Rect(x, y, side, side), box.Element.ScreenBounds);
    }

    [Fact]
    public void A_row_shares_its_room_anew_whenever_its_children_change()
    {
        var (rigid, single, triple) = (Pile().Wide(80), Spacer(), Spacer().Flexible(3));
        Show(Row(gap: 10, rigid, single, triple).Padded(10).Sized(520, 50).Pinned(Anchor.TopLeft));
        // Padding leaves 500, and the two gaps and the rigid 80 leave 400, shared 1 to 3 as 100
        // and 300.
        Assert.Equal([(10, 80), (100, 100), (210, 300)], Spans(rigid, single, triple));

        rigid.SetAsLastSibling();
        single.SetActive(false);
        // An inactive child takes neither room nor a gap, so the triple gets 500 - 80 - 10 = 410.
        Assert.Equal([(10, 410), (430, 80)], Spans(triple, rigid));

        rigid.Destroy();
        Assert.Equal([(10, 500)], Spans(triple));
    }

    [Fact]
    public void A_pose_turns_and_moves_an_element_with_y_up_and_the_pointer_follows()
    {
        Show(Pile(Pile().Sized(20).Blocking().Pinned(Anchor.Right).As(out SceneObject tip))
            .Sized(200, 20).Pinned(Anchor.Centre).At(0, 50, 0).Turned(z: 90).Scaled(2));

        // The bar's centre is 50 above the middle, at (640, 310). The tip's centre is 90 along the
        // bar, doubled to 180, and the quarter turn points it up to y = 130. Without the turn it
        // would be at (820, 310), where nothing may be found.
        Assert.Same(tip, game.Ui.WidgetAt(new Vector2(640, 130)));
        Assert.Null(game.Ui.WidgetAt(new Vector2(820, 310)));
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_is_cut_which_the_check_reports()
    {
        Show(Column(gap: 0, Paragraph().Saying("one two three four five six").As(out Text text))
            .Wide(130).Pinned(Anchor.Top));
        // Two lines at size 18 with a line height of 1.2.
        Assert.Equal(2 * 18 * 1.2f, text.Element.Size.Y, tolerance: 0.01f);

        // With wrapping off the text has one line, so it must shrink to stay within 130. The
        // longer text below no longer fits by shrinking and is cut, which makes CheckTexts throw.
        text.Wraps = false;
        text.Value = "one two three go";
        Assert.InRange(text.InkBounds.Width, 115, 130);
        game.CheckTexts();

        text.Value += " five six";
        Assert.InRange(text.InkBounds.Width, 100, 130);
        Assert.Contains("does not fit", Assert.Throws<InvalidOperationException>(game.CheckTexts).Message);
    }

    [Fact]
    public void The_check_reports_texts_that_collide_unless_one_is_covered()
    {
        // Later widgets lie on top, so the backdrop hides "Yes" from "No" although both labels
        // have the same place.
        Show(Label("Yes"), Backdrop().As(out SceneObject cover), Label("No"));
        game.CheckTexts();

        cover.SetActive(false);
        Assert.Contains("runs into", Assert.Throws<InvalidOperationException>(game.CheckTexts).Message);
    }

    [Theory]
    [InlineData("<color=#ff0000>hi</color>")]
    [InlineData("a << b <")]
    [InlineData("</color>\n\n😀")]
    public void What_a_player_typed_shows_as_typed(string typed)
    {
        // Escaping keeps typed tags from acting as tags inside the real colour tag. The "!" after
        // it shows that the wrapper still closes where it should.
        var tagged = ColorTags.Wrap(ColorTags.Escape(typed), Color.Black) + "!";
        Show(Label().Saying(typed).As(out Text plain), Label().WithColorTags().Saying(tagged).As(out Text rich));
        game.Ui.Draw(new OverlayDrawList());

        Assert.Equal((typed, typed + "!"), (plain.Plain, rich.Plain));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 2500)]
    [InlineData(FillMethod.Vertical, 7, 10000)]
    [InlineData(FillMethod.Radial, 0.375f, 3750)]
    [InlineData(FillMethod.Radial, float.NaN, 0)]
    public void A_fill_draws_its_share_of_the_area(FillMethod method, float fill, float pixels)
    {
        var list = new OverlayDrawList();
        Show(Widget("Fill", new Image { IsSolid = true, FillMethod = method, Fill = fill }).Sized(100));
        game.Ui.Draw(list);

        // Half the cross product of the diagonals is the area of a quad, also when it is slanted
        // or collapsed to a triangle, as a radial fill may need. The full square is 10000 pixels,
        // a fill of 7 counts as 1, and NaN as 0.
        var drawn = list.Quads.Sum(quad =>
            Vector2.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position) / 2);
        Assert.Equal(pixels, drawn, tolerance: 0.1f);
    }

    [Fact]
    public void A_growing_grid_keeps_its_top_left_corner_however_often_it_is_sized()
    {
        var sizer = new DynamicGridLayoutSize();
        Show(Grid(columns: 4, new Vector2(100), gap: 10).Sized(400, 200).Pinned(Anchor.Centre).With(sizer));

        sizer.Set(9);
        sizer.Set(9);

        // Nine cells in 4 columns make 3 rows: 4 * 100 + 3 * 10 = 440 wide and 3 * 100 + 2 * 10 =
        // 320 high, plus what the sizer adds to reach 330. The corner is that of the first 400 by
        // 200 box, centred on (640, 360), and a second Set must not move it.
        Assert.Equal(new Rect(440, 260, 440, 330), sizer.Object.Element.ScreenBounds);
    }

    [Fact]
    public void Every_icon_draws_something()
    {
        var sprites = game.World.Assets.Names<Sprite>().Select(name => (name, Sprite.Named(name)!.Rasterise(16, 16)));

        // A bitmap whose bytes are all zero counts as empty. The name travels along so that a
        // failure tells which icon it was.
        Assert.DoesNotContain(
            sprites,
            each => each.Item2 is Bitmap bitmap && !bitmap.Pixels.ContainsAnyExcept((byte)0));
    }

    /// <summary>
    /// X is in window pixels and the width in layout units, so the two agree while the window has
    /// scale 1.
    /// </summary>
    private static List<(float, float)> Spans(params SceneObject[] widgets) =>
        [.. widgets.Select(widget => (widget.Element.ScreenBounds.X, widget.Element.Size.X))];

    private void Show(params SceneObject[] widgets) => game.World.Spawn(Screen(0, widgets));
}
