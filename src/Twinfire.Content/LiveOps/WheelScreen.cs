/*
 * Builds the lucky wheel sheet and draws its disc and pointer. The reward cells, the painted
 * wedges and the bulbs are placed by separate code that shares Slots and SlotDegrees, and all of
 * it counts clockwise from the top, so slot 0 lies under the pointer while the wheel is unturned.
 * Only the disc and its cells belong to the turning part; bulbs, star and pointer stay still.
 */
using SkiaSharp;

namespace Twinfire.Content.LiveOps;

internal static class WheelScreen
{
    /// <summary>
    /// Keep this even: wedge colours alternate by slot % 2, and with an odd count the last wedge
    /// would match the first beside it.
    /// </summary>
    private const int Slots = 10;
    private const float SlotDegrees = 360f / Slots;
    private const float Diameter = 500;
    private const float Radius = Diameter / 2;
    private const float RimWidth = 26;
    /// <summary>
    /// Lies between the hub, of radius 56, and the inner edge of the rim at 250 - 26 = 224.
    /// </summary>
    private const float RewardRadius = 166;

    private static readonly Tone[] Wedges = [Tone.Go, Tone.Premium];
    private static readonly Sprite Disc = new(Diameter, Diameter, DrawDisc);
    private static readonly Sprite Pointer = new(56, 64, DrawPointer);

    public static SceneObject Build()
    {
        // The panel brings its own wheel controller, whose references are filled below before the
        // controller itself is attached to the wheel object.
        var panel = new MiniGamePanel();
        var refs = panel.wheel.assignObjects;

        return MenuScene.Sheet(panel, DailyScreens.SheetOrder, Window(Banner("Daily/Lucky wheel"), 920, panel.Close,
            Row(gap: 32,
                Wheel(refs).With(panel.wheel),
                Column(gap: 20,
                    Well(gap: 4,
                        Note("Daily/Your tickets").Tinted(Muted),
                        Row(gap: 12, Icon("ticket", 72), Headline().Named("Tickets").As(out panel.ticketHave))),
                    Paragraph("Daily/Wheel text").Tinted(Muted),
                    Button(Tone.Main, panel.wheel.Spin,
                        Heading("Daily/Spin").InCapitals(), Icon("ticket", 44), Heading().As(out panel.ticketRequire))
                        .Named("Spin").Tall(88).OnKey(Key.Enter, Key.PadSouth).As(out refs.spinButton))
                    .Flexible())
                .Padded(new Insets(0, 16, 0, 0))));
    }

    private static SceneObject Wheel(LuckyWheelController.AssignObjects refs)
    {
        // The rotationPart component already exists in refs, so it is attached to the disc instead
        // of being assigned from it.
        var turning = Shape(Disc).Named("RotationPart").With(refs.rotationPart);

        for (var slot = 0; slot < Slots; slot++)
        {
            var position = Widget("RewardPosition").Sized(LuckyWheelController.CellSide)
                .CentredOn(Anchor.Centre, y: RewardRadius);
            // The cell is moved up inside a piece that covers the whole wheel, so turning the
            // piece swings the cell round the centre.
            var piece = Pile(position).Named($"Piece{slot}").Covering();

            // Negative angles turn clockwise: slot 1 is at -36 degrees, to the right of the top.
            // The order of listRewardPosition therefore follows the wedges.
            piece.LocalRotation = Rotations.Euler(new Vector3(0, 0, -SlotDegrees * slot));
            refs.listRewardPosition.Add(position);
            turning.With(piece);
        }

        return Pile(
            turning,
            Bulbs(offset: 0).As(out refs.border_1),
            Bulbs(offset: SlotDegrees / 2).Hidden().As(out refs.border_2),
            Icon("star", 72).Pinned(Anchor.Centre),
            Shape(Pointer).Named("Pointer").Sized(56, 64).CentredOn(Anchor.Top, y: -16).As(out refs.arrowPosition))
            .Named("Wheel")
            .Sized(Diameter);
    }

    private static SceneObject Bulbs(float offset) => Pile().With(Enumerable.Range(0, Slots).Select(bulb =>
    {
        // Sine gives x and cosine gives y, which measures the angle clockwise from the top. Bulb 0
        // without an offset sits at (0, 235).
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(offset + SlotDegrees * bulb));
        var reach = Radius - RimWidth / 2 - 2;

        return Shape(Skins.Plate(Color.White, 7, outline: 2)).Sized(14)
            .CentredOn(Anchor.Centre, sine * reach, cosine * reach);
    }));

    private static void DrawDisc(SKCanvas canvas)
    {
        var face = new SKRect(RimWidth, RimWidth, Diameter - RimWidth, Diameter - RimWidth);

        // The radius is 2 short because the outline is 4 wide and centred on the edge, so it ends
        // exactly at the sprite's border.
        Outlined(Tone.Main.Face, paint => canvas.DrawCircle(Radius, Radius, Radius - 2, paint));

        for (var slot = 0; slot < Slots; slot++)
        {
            // Skia measures arcs clockwise from the right, so -90 is the top. Slot 0 runs from
            // -108 to -72, which centres it there.
            var start = SlotDegrees * (slot - 0.5f) - 90;
            Outlined(Wedges[slot % 2].Face, paint => canvas.DrawArc(face, start, SlotDegrees, useCenter: true, paint));
        }

        Outlined(Tone.Panel.Face, paint => canvas.DrawCircle(Radius, Radius, 56, paint));
    }

    private static void DrawPointer(SKCanvas canvas)
    {
        using var arrow = SKPath.ParseSvgPathData("M6 6 H50 V24 L28 60 L6 24 Z");
        Outlined(Tone.Cancel.Face, paint => canvas.DrawPath(arrow, paint));
    }

    /// <summary>
    /// Calls draw twice with one paint, first to fill and then to stroke, so draw must be
    /// repeatable and must not keep the paint, which is disposed on return.
    /// </summary>
    private static void Outlined(Color color, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        draw(paint);

        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 4, SKStrokeJoin.Round);
        paint.Color = Ink.ToSkia();
        draw(paint);
    }
}
