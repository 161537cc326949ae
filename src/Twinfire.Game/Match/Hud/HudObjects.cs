namespace Twinfire.Game.Match;

/// <summary>The widgets that the HUD of every kind of play scene has.</summary>
public class HudObjects
{
    public Canvas uiRoot = null!;

    /// <summary>Holds what follows characters about the screen.</summary>
    public SceneObject uiGameplayRoot = null!;

    /// <summary>Holds the icons of the buffs in use.</summary>
    public SceneObject listItemRoot = null!;

    /// <summary>Holds the item buttons.</summary>
    public SceneObject listItemInMatchRoot = null!;

    /// <summary>Holds all that is of use only while the fight is on.</summary>
    public SceneObject fightRoot = null!;

    public RespawnPanel respawningRoot = null!;
    public SceneObject textAlert = null!;
    public Minimap miniMap = null!;

    /// <summary>Reddens the edges of the screen when the player is hurt.</summary>
    public HurtFlash hurtFlash = null!;
}
