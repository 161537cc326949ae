/*
 * Shows one skin in the character panel's list; Set stores the ID that OnClick later hands to the
 * panel, so it must run before a click.
 */
namespace Twinfire.Game.Menu;

public sealed class ListCharacterSkinItem : Component
{
    public string characterSkinID = "";
    public Image imgIcon = null!;
    public SceneObject lockIcon = null!;
    public SceneObject selectedLook = null!;

    public void Set(string characterSkinID, bool isUnlocked)
    {
        Object.Name = this.characterSkinID = characterSkinID;
        imgIcon.Show($"{characterSkinID}_Icon");
        lockIcon.SetActive(!isUnlocked);
    }

    public void SetSelected(bool isSelected) => selectedLook.SetActive(isSelected);

    /// <summary>
    /// Passes a locked skin on as well, since no lock state is kept here.
    /// </summary>
    public void OnClick() => Object.GetInParents<CharacterPanelController>()!.SetSelectedCharacterSkin(characterSkinID);
}
