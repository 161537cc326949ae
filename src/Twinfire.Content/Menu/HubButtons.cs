/*
 * Builds the two layers of buttons on the home view: stands, tiles and offers in the middle, wide
 * buttons at the bottom. `Middle` and `Bottom` each store their new sliding view in the hub's
 * `assignObjects` and hand out the badges they make through `badges`. `Middle` reads the stands
 * that `Showroom.Build` fills and the friend panel that `ChatScreens.ForMenu` makes, so both must
 * have run before it, as they have in `MenuScene.Build`.
 */
using Badges = Twinfire.Game.Menu.AlertController.AlertButtons;

namespace Twinfire.Content.Menu;

/// <summary>All that can be pressed on the home view, below the header.</summary>
internal static class HubButtons
{
    private const float Edge = 16;
    /// <summary>
    /// Offsets from a top anchor run negative downwards. The header takes the top 96 units, so -116
    /// leaves 20 free beneath it.
    /// </summary>
    private const float UnderHeader = -116;

    public static SceneObject Middle(
        UIMenuController hub, Badges badges, PhotonChat chat, TreasureChestController chest)
    {
        var stands = hub.assignObjects.showRoot;

        // With a starting offset of zero the layer only fades and does not travel. The offers
        // stand at -16 - 104 = -120 from the right edge, to the left of the column of tiles there.
        return MenuScene.Sliding(hub.assignObjects.middleUI = new(), order: 0, from: Vector2.Zero,
            Stand("Menu/Guns", stands.Gun, hub.HomeToGunPanel, rise: -0.8f).Named("GunStand").Sized(230, 340),
            Stand("Menu/Second Weapon", stands.SecondWeapon, hub.HomeToSecondWeaponPanel, rise: -0.8f)
                .Named("SecondWeaponStand").Sized(230, 340),
            Stand("Menu/Character", stands.Character, hub.HomeToCharacterPanel, rise: 0.95f)
                .Named("CharacterStand").Sized(280, 460),
            LeftTiles(hub, badges).Pinned(Anchor.TopLeft, Edge, UnderHeader),
            RightTiles(hub, badges, chest).With(ChatScreens.HubTile(chat)).Pinned(Anchor.TopRight, -Edge, UnderHeader),
            Offers(hub).Pinned(Anchor.TopRight, -Edge - 104, UnderHeader));
    }

    /// <summary>
    /// The layer starts 120 units below its place and rises into it. Its order of 1 puts it over
    /// the middle layer's 0.
    /// </summary>
    public static SceneObject Bottom(UIMenuController hub, Badges badges) =>
        MenuScene.Sliding(hub.assignObjects.bottomUI = new(), order: 1, from: new(0, -120),
            Row(gap: 12,
                Wide(Tone.Go, "shop", "Menu/Shop", hub.ShopButtonOnClick),
                Wide(Tone.Premium, "Gemstone_Main_Damage", "Menu/Gemstones", hub.ShowGemstonePanel)
                    .WithBadge(out badges.gemstone))
                .Pinned(Anchor.BottomLeft, Edge, Edge),
            Row(gap: 12,
                Wide(Tone.Confirm, "zombie", "Menu/Zombies", hub.ShowZombieMatchDialog)
                    .Tall(84).FontSized(28).InCapitals(),
                Button(Tone.Main, hub.ShowMatchSettings, Icon("crosshair", 56), Label("Menu/Battle"))
                    .Named("Battle").Large().Sized(290, 100).FontSized(42).OnKey(Key.Enter, Key.PadSouth))
                .Justified(Align.End, Align.End)
                .Pinned(Anchor.BottomRight, -Edge, Edge));

    private static SceneObject LeftTiles(UIMenuController hub, Badges badges) => Column(gap: 8,
        Tile("quests", "Daily/Quests", hub.DailyQuestButtonOnClick).WithBadge(out badges.dailyQuest),
        Tile("trophy", "Daily/Trophies", hub.AchievementButtonOnClick).WithBadge(out badges.achievement),
        Tile("gift", "Daily/Gifts", hub.GiftCenterButtonOnClick).WithBadge(out badges.giftCenter),
        Tile("ranking", "Ranking/Title", hub.ShowRankingDialog).Named("Ranking").WithBadge(out badges.ranking));

    private static SceneObject RightTiles(UIMenuController hub, Badges badges, TreasureChestController chest) => Column(
        gap: 8,
        ChestScreens.HubTile(chest, hub.ShowTreasureChestPanel).WithBadge(out badges.treasureChest),
        Tile("wheel", "Daily/Wheel", hub.MinigamesButtonOnClick).WithBadge(out badges.miniGames));

    private static SceneObject Offers(UIMenuController hub) => Row(gap: 8,
        Tile("GemPack_03", "Store/Bonus", hub.ShowFirstTopUpPanel).As(out hub.assignObjects.firstTopUpButton),
        Tile("calendar", "Store/Today", hub.ShowTodayPackPanel).As(out hub.assignObjects.todayPackButton),
        Tile("video", "Store/Free", hub.ShowGetFreeGemDialog).As(out hub.assignObjects.freeGemButton));

    /// <summary>
    /// The last part of the term becomes the object's name: "Menu/Gemstones" gives "Gemstones",
    /// which `MenuHints` refers to. Changing a term therefore changes the name a hint has to use.
    /// </summary>
    private static SceneObject Wide(Tone tone, string icon, string term, Action onClick) =>
        Button(tone, onClick, Icon(icon, 48), Label(term)).Named(term.Split('/')[^1]).Tall(76);

    /// <summary>An unseen button over a stand, with the stand's name at its foot.</summary>
    /// <param name="rise">How far its middle is above what is displayed, in the world's units.</param>
    private static SceneObject Stand(string term, ShowStand stand, Action open, float rise)
    {
        // Made before the button because it serves twice, as its child and as its target graphic.
        // Its badge goes to the stand itself, not to `badges`.
        var label = Row(0, Label(term)).On(Tone.Panel, radius: 16).Padded(new Insets(24, 0, 24, Skins.Lip)).Tall(48)
            .Pinned(Anchor.Bottom)
            .WithBadge(out stand.Badge)
            .With(new KeptClear());

        // `EffectRoot` is read here once, so it must already be set. For a weapon it is 2.05 high,
        // and a rise of -0.8 puts the button's middle at 1.25; for the character, 0.42 + 0.95
        // gives 1.37.
        return Widget("Stand",
                new AnchorToObject { gameObjectToAnchor = stand.EffectRoot, offerSet = Vector3.UnitY * rise },
                new ButtonController { targetGraphic = label, onClick = open, scaleIndex = 0.8f })
            .With(label)
            .Pinned(Anchor.Centre);
    }
}
