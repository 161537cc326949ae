namespace Twinfire.Game.Store;

/// <summary>Lists the tasks of the day.</summary>
public sealed class OfferwallDialog : DialogController
{
    public SceneObject list = null!;

    public void Set(List<Offer> offers) => Rows<OfferItem>.Fill(list, offers, (row, offer) => row.Set(offer));
}
