namespace Twinfire.Game.Match;

/// <summary>The camera rig, which stands where the local character stands.</summary>
public sealed class CameraPlayerController : Singleton<CameraPlayerController>
{
    public SceneObject? character;
    public Camera camera = null!;

    protected override void LateUpdate()
    {
        if (character is { IsAlive: true })
        {
            Object.Position = character.Position;
        }
    }
}
