/*
 * Makes random input for one game, drawing each choice from the caller's random source. Move rolls
 * for a kind of action, performs it and then steps the game, while Brawl holds keys and the mouse
 * button for use in a fight. The click counts live in a dictionary that the caller passes in, so
 * monkeys given the same one steer each other towards controls that none has tried much. Actions
 * are noted before they are carried out, so the trail still names the one that made the game
 * throw.
 */
namespace Twinfire.Driver;

/// <summary>A player with no plan, who prefers the controls that it has tried least.</summary>
internal sealed class Monkey(GameDriver game, Random chance, Dictionary<string, int> clicks, Action<string> note)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] Ways = [Key.W, Key.A, Key.S, Key.D];
    private static readonly Key[] Actions =
        [Key.Q, Key.Space, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    private static readonly Vector2[] Windows = [new(1280, 720), new(1024, 768), new(2560, 1080)];
    private static readonly string[] Words =
    [
        "Juno", "Kit", "Mara", "7", "0", "-1", "", "   ", "99999999999",
        "<color=#f00>{0}", "Ñandú \"%s\" \\", "😀😀😀",
        new string('W', 300),
    ];

    public void Move()
    {
        // The roll is 0 to 99 and the first fitting arm wins. While a field has the typing, 0 to
        // 69 writes and only 70 to 75 clicks; otherwise 0 to 75 all click. Only a 99 disturbs the
        // window.
        Action move = chance.Next(100) switch
        {
            < 70 when game.Ui.IsTyping => Write,
            < 76 => ClickControl,
            < 80 => () => game.ClickAt(AnyPixel()),
            < 83 => () => Press(Key.Escape),
            < 86 => () => Press(Key.Enter),
            < 90 => () => Press(OneOf(Keys)),
            < 95 => Scroll,
            < 99 => Drag,
            _ => DisturbWindow,
        };
        move();

        // Some moves come in the middle of the last one's animation.
        game.Step(chance.Next(3) == 0 ? chance.Next(6) : chance.Next(10, 40));
    }

    /// <summary>Runs about, shoots and uses whatever it has.</summary>
    public void Brawl()
    {
        note("brawl");
        // Aims near the middle of the screen: a share of 0 gives 1.5 / 4 = 0.375 of each side, and
        // one close to 1 gives almost 0.625.
        game.World.Input.MovePointer(game.World.Input.ScreenSize * (AnyShare() + new Vector2(1.5f)) / 4);
        game.Hold(0.2f + chance.NextSingle() * 2, OneOf(Ways), OneOf(Ways), Key.MouseLeft);

        if (chance.Next(3) == 0)
        {
            game.Hold(chance.NextSingle() / 2, OneOf(Actions));
        }
    }

    /// <summary>
    /// Widgets whose names match all the way up share one path, and so one click count.
    /// </summary>
    private static string PathOf(SceneObject widget) =>
        widget.Parent is { } parent ? $"{PathOf(parent)}/{widget.Name}" : widget.Name;

    private void ClickControl()
    {
        var controls = game.Ui.BackToFront()
            .Select(element => element.Object)
            .Where(each => each.Get<IPointerTarget>() is not (null or ScrollView or Button { IsEnabled: false }))
            .Where(game.Ui.CanReach)
            .Select(each => (Widget: each, Path: PathOf(each)))
            .ToList();

        if (controls.Count == 0)
        {
            return;
        }

        // The lowest score wins. After 9 clicks a control scores anywhere up to 10, an untried one
        // below 1, so new controls are favoured but old ones still get a turn. Without the + 1 an
        // untried control would score 0 and win outright.
        var (widget, path) = controls.MinBy(each => (clicks.GetValueOrDefault(each.Path) + 1) * chance.NextDouble());
        clicks[path] = clicks.GetValueOrDefault(path) + 1;

        if (widget.Get<Button>() is { } button && GameDriver.IsDead(button))
        {
            throw new InvalidOperationException($"\"{path}\" is wired to nothing.");
        }

        // Taken once, so a double click lands on the same spot even if the first click moved or
        // removed the widget.
        var pixel = widget.Element.ScreenBounds.Centre;
        for (var times = chance.Next(6) == 0 ? 2 : 1; times > 0; times--)
        {
            note($"click {path}");
            game.ClickAt(pixel);
        }
    }

    private void Write()
    {
        var word = OneOf(Words);
        note($"type '{word}'");
        game.Press(Key.Control, Key.A).Type(word);

        if (chance.Next(2) == 0)
        {
            Press(Key.Enter);
        }
        else
        {
            ClickControl();
        }
    }

    private void Press(Key key)
    {
        note($"press {key}");
        game.Press(key);
    }

    private void Scroll()
    {
        game.World.Input.MovePointer(AnyPixel());
        // The upper bound is exclusive, so this scrolls by -10 to 10.
        game.World.Input.Scroll(chance.Next(-10, 11));
    }

    private void Drag()
    {
        note("drag");
        game.World.Input.MovePointer(AnyPixel());
        game.World.Input.Press(Key.MouseLeft);
        // The steps let the game see the press at the first pixel before the pointer moves on.
        game.Step(2).World.Input.MovePointer(AnyPixel());
        game.Hold(chance.NextSingle(), Key.MouseLeft);
    }

    private void DisturbWindow()
    {
        note("resize the window");
        game.World.Input.SetFocus(false);
        game.World.Input.ScreenSize = OneOf(Windows);
        game.Step().World.Input.SetFocus(true);
    }

    private Vector2 AnyPixel()
    {
        var pixel = game.World.Input.ScreenSize * AnyShare();
        note($"point at {game.Ui.WidgetAt(pixel)}");

        return pixel;
    }

    private Vector2 AnyShare() => new(chance.NextSingle(), chance.NextSingle());

    private T OneOf<T>(T[] choices) => choices[chance.Next(choices.Length)];
}
