/*
 * Checks the look-alike rule against the real font: signs whose pictures are the same must have
 * the same skeleton, or two names could look equal and still count as different. The signs come
 * from NameRuleTests, Picture turns each into a key, and equal keys form the groups to compare.
 */
using System.Security.Cryptography;
using SkiaSharp;
using Twinfire.Engine.Ui;
using Twinfire.Protocol.Names;

namespace Twinfire.Game.Tests.Account;

public sealed class LookAlikeFontTests
{
    /// <summary>The name tags' size at 1280x720, and at twice that.</summary>
    [Theory, InlineData(15), InlineData(30)]
    public void Signs_that_the_name_font_draws_alike_have_one_skeleton(int size)
    {
        var drawnAlike = NameRuleTests.SignsANameMayHold()
            .GroupBy(sign => Picture(sign, size))
            .Where(group => group.Key != "" && group.Count() > 1)
            .ToList();

        // Lists each group whose signs have more than one skeleton, with code points, so that a
        // failure names the pairs to add.
        var apart = drawnAlike
            .Where(group => group.Select(sign => LookAlikes.Skeleton(sign.ToString())).Distinct().Count() > 1)
            .Select(group => string.Join(" ", group.Select(sign => $"{sign} U+{(int)sign:X4}")));

        // Without any group the next check would pass while testing nothing.
        Assert.NotEmpty(drawnAlike);
        Assert.Equal("", string.Join("\n", apart));
    }

    /// <summary>A hash of the sign's pixels, drawn alone at one place; empty for a sign that draws nothing.</summary>
    private static string Picture(char sign, int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size * 3, size * 3, SKColorType.Gray8, SKAlphaType.Opaque));
        using var canvas = new SKCanvas(bitmap);
        using var font = Typeface.Font(size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };

        canvas.Clear(SKColors.Black);
        // Each sign starts at the same point, (15, 30) in a 45 by 45 bitmap for size 15, so equal
        // shapes give equal pixels.
        canvas.DrawText(sign.ToString(), size, size * 2, SKTextAlign.Left, font, paint);

        var pixels = bitmap.GetPixelSpan();
        // Black is 0 in this one-byte format, so any other byte is ink.
        return pixels.IndexOfAnyExcept((byte)0) < 0 ? "" : Convert.ToHexString(SHA256.HashData(pixels));
    }
}
