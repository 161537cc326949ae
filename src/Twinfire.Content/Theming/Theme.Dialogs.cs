using Options = Twinfire.Game.Frame.DialogController.DialogOption;

namespace Twinfire.Content.Theming;

public static partial class Theme
{
    /// <summary>The tallest that a window grows, leaving room for its title. A list inside it then scrolls.</summary>
    public const float TallestWindow = 640;

    private const float WindowPadding = 28;

    /// <summary>A dialog in a <see cref="Window"/> whose cross closes it.</summary>
    public static SceneObject Dialog<T>(string titleTerm, float width, Func<T, SceneObject> content)
        where T : DialogController, new() =>
        Dialog<T>(dialog => Window(Banner(titleTerm), width, dialog.Close, content(dialog)));

    /// <summary>
    /// A dialog of any shape: its content gets the whole screen. It is destroyed after closing, unless the content
    /// function changes its options.
    /// </summary>
    public static SceneObject Dialog<T>(Func<T, SceneObject> content)
        where T : DialogController, new()
    {
        var dialog = new T { dialogOption = { actionAfterClose = Options.ActionAfterClose.Destroy } };

        return Widget(typeof(T).Name, new Animator(UiClips.Dialog), dialog)
            .With(Backdrop().Hidden(), Pile(content(dialog)).Named("Main"));
    }

    /// <summary>A centred panel as tall as its content, with a title and a cross on its rim.</summary>
    /// <param name="banner">Null for no title.</param>
    /// <param name="onClose">Null for no cross.</param>
    public static SceneObject Window(SceneObject? banner, float width, Action? onClose, SceneObject content)
    {
        var top = banner is null ? WindowPadding : 60;
        var window = Pile(content)
            .Named("Window")
            .On(Tone.Panel, radius: 26)
            .Padded(new Insets(WindowPadding, top, WindowPadding, WindowPadding + 2))
            .Wide(width)
            .AtMost(height: TallestWindow)
            .Pinned(Anchor.Centre, y: -12)
            .Blocking();

        if (banner is not null)
        {
            window.With(banner.CentredOn(Anchor.Top, y: -4).AtMost(width - (onClose is null ? 48 : 128)));
        }

        return onClose is null ? window : window.With(CloseButton(onClose).CentredOn(Anchor.TopRight, -16, -10));
    }
}
