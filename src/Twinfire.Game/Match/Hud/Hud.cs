namespace Twinfire.Game.Match;

/// <summary>What the HUDs of the PvP maps, the zombie levels and the training have in common.</summary>
public abstract class Hud<TSelf> : Singleton<TSelf>, IHud
    where TSelf : Hud<TSelf>, new()
{
    private const float BuffIconScale = 0.9f;
    private const float TextAlertSeconds = 5;

    public abstract HudObjects Widgets { get; }

    /// <summary>The local player's character, once there is one.</summary>
    protected static CharacterControllerInMatch? Character => IMatch.Current?.characterController;

    private static InMatchRecord MyRecord => CharacterDataController.Instance.currentCharacterDataInMatch;

    /// <summary>Shows an icon for each buff in use.</summary>
    public void SetListItems()
    {
        Widgets.listItemRoot.DestroyChildren();

        foreach (var buff in MyRecord.BuffItemsUsing)
        {
            var icon = Extension.AddChild(Widgets.listItemRoot, "ItemIcon", BuffIconScale);
            icon.Child("Icon").Require<Image>().Show($"{buff.ID}_Icon");
        }
    }

    /// <summary>Makes a button for each item that can be held.</summary>
    public void SetListItemInMatch()
    {
        Widgets.listItemInMatchRoot.DestroyChildren();

        foreach (var item in ItemDataController.Instance.listItem)
        {
            if (!item.ID.Contains("energy", StringComparison.OrdinalIgnoreCase))
            {
                var button = Extension.AddChild(Widgets.listItemInMatchRoot, "ItemInMatchUI");
                button.Require<ItemInMatchUI>().Set(item.ID, false);
            }
        }
    }

    /// <summary>Points the minimap at the local character, and colours every character's marker by its side.</summary>
    public void SetMiniMap()
    {
        Widgets.miniMap.Player = Character?.Object;

        foreach (var character in World.All<CharacterControllerInMatch>())
        {
            character.mapMarker.Color =
                character.data.Team == MyRecord.Team ? GameContrants.Colors.Green : GameContrants.Colors.Red;
        }
    }

    public virtual void OnPlayerEntered() => SetMiniMap();

    public void ShowRespawning(bool isShow)
    {
        if (isShow)
        {
            Widgets.respawningRoot.Open(IMatch.Current!.RespawnSeconds);
        }
        else
        {
            Widgets.respawningRoot.Close();
        }
    }

    public void ShowTextAlert(string text)
    {
        var alert = Widgets.textAlert;

        alert.SetActive(true);
        alert.Child("Text").Require<Text>().Value = text;
        alert.Require<Animator>().Play("TextAlertInMatch");

        Delay(TextAlertSeconds, () => alert.SetActive(false), realTime: true);
    }

    public SceneObject AddUIGameplayElement(Template ui, SceneObject objectToFollow) =>
        Extension.AddChild(Widgets.uiGameplayRoot, ui);

    public void RemoveUIGameplayElement(SceneObject uiGameplayElement) => uiGameplayElement.Destroy();

    /// <summary>Puts away the controls and whatever they have opened, so that nothing covers the bonus cards.</summary>
    public void ClearForResults()
    {
        Widgets.respawningRoot.Object.SetActive(false);
        Widgets.fightRoot.SetActive(false);
        Widgets.textAlert.SetActive(false);
        World.Find<WeaponSelectionDialog>()?.Close();
        DialogController.CloseAllDialogs();
    }

    public void Setting() => DialogController.Show<SettingsInMatchDialog>();

    /// <summary>Leaves at once, with no loading screen.</summary>
    public void BackToMenu()
    {
        RoomClient.Current.LeaveRoom();
        World.Scenes.Load(SceneNames.Menu);
    }

    public virtual void ChangeDefaultWeaponButtonOnClick() => Character?.ChangeDefaultWeapon();

    public void GunSelectionButtonOnClick() => ShowWeapons(GameContrants.WeaponTypes.Gun);

    public void SecondWeaponSelectionButtonOnClick() => ShowWeapons(GameContrants.WeaponTypes.SecondWeapon);

    protected override void OnStarted()
    {
        SetListItems();
        SetListItemInMatch();
    }

    protected virtual void ShowWeapons(GameContrants.WeaponTypes weaponType)
    {
        if (Character is not null)
        {
            World.Find<WeaponSelectionDialog>()!.Show(weaponType);
        }
    }

    /// <summary>Shows a banner for a while, and then goes on.</summary>
    protected void ShowBanner(SceneObject banner, float seconds, Action? onComplete = null)
    {
        banner.SetActive(true);

        Delay(seconds, () =>
        {
            banner.SetActive(false);
            onComplete?.Invoke();
        });
    }
}
