using SkiaSharp;

namespace Twinfire.Game.Frame;

/// <summary>One notice. Its parameters are the text, the picture's address and the picture's link.</summary>
public sealed class NoticeDialog : DialogController
{
    private const int MaxPictureBytes = 4 * 1024 * 1024;
    private const int MaxPictureSide = 4096;

    public AssignObjects assignObjects = new();
    public string content = "";
    public string imageLink = "";
    public string accessLink = "";

    /// <summary>Opens a dialog of its own, over any other notice.</summary>
    public static void Show(NoticeCatalog.Notice notice) =>
        Show<NoticeDialog>([notice.Content, notice.ImageLink, notice.AccessLink], createNewEvenOpening: true);

    public void ImageClick() => ServerLinks.Open(accessLink);

    public void DownloadAndSetImage(string url)
    {
        assignObjects.loadingAlert.SetActive(true);
        World.Inbox.Await(Fetch(World.Services.Get<BackendClient>(), url), ShowDownloaded, _ => ShowDownloaded(null));
    }

    protected override void OnShowDialog()
    {
        content = parameters.ElementAtOrDefault(0) ?? "";
        imageLink = parameters.ElementAtOrDefault(1) ?? "";
        accessLink = parameters.ElementAtOrDefault(2) ?? "";

        assignObjects.content.Value = content;
        assignObjects.content.Object.SetActive(!string.IsNullOrWhiteSpace(content));
        SetImage(null);

        if (!string.IsNullOrWhiteSpace(imageLink))
        {
            DownloadAndSetImage(imageLink.Trim());
        }
    }

    private static async Task<Bitmap?> Fetch(BackendClient backend, string url)
    {
        var file = await backend.Download(url, MaxPictureBytes).ConfigureAwait(false);

        // A small file can unpack to a huge picture, so its size is read before its pixels.
        if (SKBitmap.DecodeBounds(file) is not { Width: > 0 and <= MaxPictureSide, Height: > 0 and <= MaxPictureSide })
        {
            return null;
        }

        using var picture = SKBitmap.Decode(file);
        using var image = SKImage.FromBitmap(picture);

        return Bitmap.Paint(
            image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>A notice whose only content is a picture that cannot be had has nothing to say, and goes.</summary>
    private void ShowDownloaded(Bitmap? picture)
    {
        SetImage(picture);

        if (picture is null && string.IsNullOrWhiteSpace(content) && IsAlive)
        {
            Close();
        }
    }

    private void SetImage(Bitmap? picture)
    {
        if (IsAlive)
        {
            assignObjects.loadingAlert.SetActive(false);
            assignObjects.image.Sprite = picture is null ? null : new Sprite(picture);
            assignObjects.image.Object.SetActive(picture is not null);
        }
    }

    public sealed class AssignObjects
    {
        public Text content = null!;
        public Image image = null!;
        public SceneObject loadingAlert = null!;
    }
}
