namespace Twinfire.Engine.Ui;

/// <summary>An on-or-off state that the button on the same object flips.</summary>
public sealed class Toggle : Component
{
    /// <summary>Raised when the player switches it, not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Switched;

    /// <summary>It is one of a choice: a click only turns it on, and that turns its siblings off.</summary>
    public bool IsExclusive { get; init; }

    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override void OnCreated()
    {
        Object.Require<Button>().Clicked += Flip;
        Refresh();
    }

    private void Flip()
    {
        if (!(IsExclusive && IsOn))
        {
            IsOn = !IsOn;
            Switched?.Invoke(IsOn);
        }
    }

    private void Refresh()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);

        if (!IsOn || !IsExclusive)
        {
            return;
        }

        foreach (var sibling in Object?.Parent?.Children ?? [])
        {
            if (sibling != Object && sibling.Get<Toggle>() is { IsExclusive: true } rival)
            {
                rival.IsOn = false;
            }
        }
    }
}
