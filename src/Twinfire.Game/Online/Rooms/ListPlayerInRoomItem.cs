namespace Twinfire.Game.Online;

/// <summary>One row in a list of a room's players.</summary>
public sealed class ListPlayerInRoomItem : Component
{
    public Text playerName = null!;
    public Image icon = null!;

    public void Set(CharacterDataController.CharacterData player, Color color)
    {
        playerName.Value = player.Name;
        playerName.Color = color;
        icon.Show($"{player.CharacterSkinID}_Icon");
    }
}
