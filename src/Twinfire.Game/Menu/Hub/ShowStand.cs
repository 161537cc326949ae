namespace Twinfire.Game.Menu;

/// <summary>One of the menu's three stands, with what is displayed on it.</summary>
public sealed class ShowStand
{
    public const string AlertState = "Alert";
    public const string SteadyState = "Steady";

    /// <summary>A weapon that would stand taller than this is shown smaller.</summary>
    private const float TallestWeapon = 2.1f;

    public SceneObject ShowingObjectRoot = null!;
    public SceneObject EffectRoot = null!;
    public SceneObject? ObjectShowing;

    /// <summary>Where the camera stands while this stand's panel is open.</summary>
    public SceneObject CameraPose = null!;
    public Animator Light = null!;
    public SceneObject Badge = null!;

    /// <summary>The template of a weapon as the menu shows it: in full detail, and unable to do harm.</summary>
    public static string TemplateOf(string weaponID) => $"Menu/{weaponID}";

    /// <summary>Displays that weapon by its middle, in place of whatever was displayed.</summary>
    public void ShowWeapon(string weaponID)
    {
        var weapon = Display(TemplateOf(weaponID));
        var model = weapon.Child("Body").Require<Model>();

        weapon.Scaled(MathF.Min(1, TallestWeapon / model.Bounds.Size.Y));
        weapon.Position += ShowingObjectRoot.Position - model.Bounds.Centre;
    }

    public SceneObject Display(string template)
    {
        ShowingObjectRoot.DestroyChildren();

        return ObjectShowing = Extension.AddChild(ShowingObjectRoot, template);
    }

    public void ShowAlert(bool isShow)
    {
        Badge.SetActive(isShow);
        var state = isShow ? AlertState : SteadyState;

        if (Light.CurrentState() != state)
        {
            Light.Play(state);
        }
    }

    /// <summary>Plays one of the effects that remove themselves.</summary>
    public void PlayEffect(string effectName, float scale = 1) =>
        EffectController.CreateEffect(effectName, Vector3.Zero, EffectRoot, scale);
}
