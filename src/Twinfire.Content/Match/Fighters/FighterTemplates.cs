namespace Twinfire.Content.Match;

/// <summary>Every skin's figure as a fighting character, in each of its roles.</summary>
public static class FighterTemplates
{
    private const float BodyRadius = 0.6f;
    private const float BodyHeight = 2.2f;
    private const float SwingRadius = 1.7f;

    private static readonly Vector3 SwingCentre = new(0, 1, 1.2f);

    private static readonly Mesh LockMesh = Shapes.Group(
        Shapes.Ring(1.15f, 1.32f, degrees: 62).Around(4),
        Shapes.Tile(0.16f, 0.7f).At(0, 0, 1.25f).Turned(y: 45).Around(4)).Paint(Tone.Cancel.Face).Glowing().ToMesh();

    private static readonly ClipSet LockClips = new(new Clip("ScaleShow", 2)
        .Scale(Clip.Self, (0, 2.4f), (0.35f, 1, Ease.OutBack))
        .Turn(Clip.Self, (0, 0), (2, 0, 360, 0)));

    public static void Register(AssetLibrary assets)
    {
        foreach (var skinId in SkinFigures.SkinIds)
        {
            var figure = SkinFigures.Of(skinId);

            assets.AddTemplate($"{figure}InMatchOffline", () =>
                Fighter(skinId, new CharacterControllerInMatchOffline()));
            assets.AddTemplate($"{figure}InMatchOnline", () => Networked(skinId));
            assets.AddTemplate(
                $"{figure}AIInMatchOffline",
                () => Fighter(skinId, new CharacterControllerInMatchOffline()).With(Brain()));
        }

        assets.AddTemplate("CharacterAIInMatchOnline", () =>
            Networked(SkinFigures.SkinIds[0]).With(Brain()));
        assets.AddTemplate("CharacterUIGameplayElement", Head);
        assets.AddTemplate("CharacterEmoji", () => Icon(null, 44).With(new Animator(UiClips.Popping)));
    }

    /// <summary>Makes the meshes of a match ahead of it. Any thread may call it.</summary>
    public static void Prepare()
    {
        foreach (var skinId in SkinFigures.SkinIds)
        {
            Heroes.MeshOf(skinId, Detail.Match);
        }

        ArsenalTemplates.Prepare();
    }

    /// <summary>
    /// A hero with all that a character needs. It takes the look of its record's skin once it has one.
    /// </summary>
    public static SceneObject Fighter(string skinId, CharacterControllerInMatch character)
    {
        var figure = Heroes.Figure(skinId);
        var model = figure.Child("Model").Require<Model>();

        character.ring = GroundMark.Ring(1, Color.White);
        character.wearSkin = skin => model.Mesh = Heroes.MeshOf(skin, Detail.Match);

        return figure
            .Tagged(MatchTags.Player)
            .OnLayer(MatchTags.Player)
            .With(
                new SceneObject("EffectRoot"),
                LockMark(),
                new SceneObject("SecondWeaponCollider")
                    .At(SwingCentre)
                    .Hidden()
                    .With(new SphereCollider(SwingRadius) { IsTrigger = true }, new DetectCollision()))
            .With(
                GroundMark.Shadow(0.8f),
                character.ring,
                new CapsuleCollider(BodyRadius, BodyHeight) { Centre = new Vector3(0, BodyHeight / 2, 0) },
                new NavigationAgent(),
                new AudioSource { IsPositional = true },
                new MapMarker(),
                character);
    }

    /// <summary>The sights that close in on whoever a rocket is locked on to.</summary>
    public static SceneObject LockMark() =>
        new SceneObject("LockedTarget").At(0, 0.15f, 0).Hidden().With(new Model(LockMesh), new Animator(LockClips));

    /// <summary>A row of every status icon, for code to show and hide by name.</summary>
    public static SceneObject StatusIcons() => Row(
        2,
        Icon("magnet", 26).Named(StatusAlerts.Magnet),
        Icon("snail", 26).Named(StatusAlerts.Slowed),
        Icon("crosshair", 26).Named(StatusAlerts.Rocket));

    /// <summary>
    /// A bot fires only from where the player sees it, and swings its blade only once it is close enough that the
    /// swing cannot miss, so that it spends the last steps of its charge running in and not slashing at the air.
    /// </summary>
    private static CharacterAIController Brain() =>
        new() { rangeCanShoot = Reaches.BotOpensFire, rangeCanSecondWeaponAttack = Reaches.BotSwings };

    private static SceneObject Networked(string skinId) =>
        Fighter(skinId, new CharacterControllerInMatchOnline()).With(new SmoothMovement());

    // Its origin is at the character's feet.
    private const float NameHeight = 18;

    private static SceneObject Head()
    {
        var head = new HeadDisplay();
        var bar = Bar(Tone.Card, out head.healthBar, height: 14).Wide(64);
        head.healthBar.Object.Name = "HealthBarForceground";

        return Widget("Head", head).Sized(0).CentredOn(Anchor.Centre).With(Widget(TagSpreading.Tag)
            .Sized(0)
            .CentredOn(Anchor.Centre)
            .With(
                // The name gives up its leading, so that the tag stands no taller for its larger letters.
                Column(0, HudCaption().Named("PlayerName").Tall(NameHeight).As(out head.playerNameTxt), bar)
                    .Named("PlayerInfo")
                    .Justified(Align.End, Align.Centre)
                    .Pinned(Anchor.Bottom, y: 108)
                    .As(out head.playerInfoUI),
                StatusIcons().Named("Alert").Pinned(Anchor.Bottom, y: 144).As(out head.alertRoot),
                Row(0).Named("Emoji").Pinned(Anchor.Bottom, 58, 80).As(out head.emojiRoot)));
    }
}
