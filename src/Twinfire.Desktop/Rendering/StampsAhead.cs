namespace Twinfire.Desktop.Rendering;

/// <summary>
/// The particles' stamps with their halved copies, made on another thread while the window opens: halving the sheet
/// held up the first frame by some 20 ms. Only the first upload takes them; a later one makes its own.
/// </summary>
internal static class StampsAhead
{
    private static readonly Lock Gate = new();
    private static MipChain? made;
    private static bool isTaken;

    public static void Make()
    {
        var chain = Halve();

        lock (Gate)
        {
            if (isTaken)
            {
                chain.Dispose();
                return;
            }

            made = chain;
        }
    }

    /// <summary>The chain made ahead, or a new one. The caller disposes of it.</summary>
    public static MipChain Take()
    {
        lock (Gate)
        {
            isTaken = true;

            if (made is { } chain)
            {
                made = null;

                return chain;
            }
        }

        return Halve();
    }

    private static MipChain Halve() => new(StampSheet.Picture.Width, StampSheet.Picture.Height, StampSheet.Picture.Pixels);
}
