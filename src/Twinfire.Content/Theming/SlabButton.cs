namespace Twinfire.Content.Theming;

/// <summary>A button on a slab, which lights up under the pointer and greys when it is not enabled.</summary>
internal sealed class SlabButton(Tone tone, float radius) : ButtonController
{
    protected override void OnCreated()
    {
        base.OnCreated();
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Object.Require<Image>().Sprite = Skins.Slab(!IsEnabled ? Tone.Disabled : IsHovered ? tone.Lit : tone, radius);
    }
}
