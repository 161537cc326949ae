namespace Twinfire.Game.Menu;

/// <summary>The shop's consumables on their own.</summary>
public sealed class ItemsDialog_1 : DialogController
{
    public SceneObject listItemRoot = null!;

    protected override void OnStart() => ItemItem.ListAll(listItemRoot);
}
