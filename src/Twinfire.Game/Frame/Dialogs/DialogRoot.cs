/*
 * Provides the canvas that dialogs are put under, made from its template when the world has none.
 * FindOrMake also wakes an inactive root, and OnCreated records the newest one for Instance. It
 * starts in camera mode, which a dialog may change through Instance when it is created.
 */
namespace Twinfire.Game.Frame;

/// <summary>The canvas under which a scene's dialogs are stacked, the last child on top.</summary>
public sealed class DialogRoot : Component
{
    public const int SortingOrder = 10000;

    private static readonly WorldLocal<DialogRoot?> Latest = new();

    /// <summary>
    /// A destroyed root may still be held here, so it counts as none.
    /// </summary>
    public static DialogRoot? Instance => Latest.Value is { IsAlive: true } root ? root : null;

    private Canvas Canvas => Object.Require<Canvas>();

    public static SceneObject FindOrMake()
    {
        var root = World.Current.Find(nameof(DialogRoot), includeInactive: true)
            ?? World.Current.Instantiate(Template.Named(nameof(DialogRoot)));
        root.SetActive(true);

        return root;
    }

    public void SetRenderModeToOverlay()
    {
        Canvas.Camera = null;
        Canvas.SortingOrder = SortingOrder;
    }

    public void SetRenderModeToCamera() => Canvas.Camera = World.Find("UICamera")?.Get<Camera>();

    protected override void OnCreated()
    {
        Latest.Value = this;
        SetRenderModeToCamera();
    }
}
