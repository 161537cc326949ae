namespace Twinfire.Game.Frame;

/// <summary>A component on an object with a collider that wants to hear from <see cref="TouchController"/>.</summary>
public interface ITouchReceiver
{
    void OnTouchIn();

    void OnTouching();

    void OnTouchUp();
}
