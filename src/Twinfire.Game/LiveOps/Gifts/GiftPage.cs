namespace Twinfire.Game.LiveOps;

/// <summary>A tab of the gift center. It stays active, and only its content is hidden.</summary>
public abstract class GiftPage : Component
{
    public SceneObject main = null!;
    public Toggle tab = null!;
    public SceneObject alert = null!;

    public abstract string TitleTerm { get; }

    public abstract bool HasGift { get; }

    protected static GiftCenterDataController Gifts => GiftCenterDataController.Instance;

    public abstract void Set();

    /// <param name="giftPackID">Null when the gift turned out not to be due.</param>
    protected void Pay(string? giftPackID)
    {
        if (IsAlive)
        {
            Set();
        }

        if (giftPackID is not null)
        {
            DialogController.Show<OpenGiftPackDialog>().Set(giftPackID);
        }
    }
}
