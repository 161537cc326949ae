using Twinfire.Protocol.Rooms;

namespace Twinfire.Game.Match;

public sealed partial class MatchController
{
    private const string NetworkedBot = "CharacterAIInMatchOnline";
    private const string NetworkedSuffix = "InMatchOnline";
    private const int SoonestBot = 20;
    private const int LatestBot = 59;

    public void CreateAIPlayer(bool isOnline)
    {
        // A networked bot wears the skin that its record draws; a bot on this client alone has odds of its own.
        var skin = isOnline ? null : SkinFigures.PickSkinForBot();
        var record = PlayScene.DrawBotRecord(ListPlayer);
        record.Team = GetTeam();

        var bot = skin is null ? CreateNetworked(NetworkedBot, record, isBot: true) : CreateLocalBot(record, skin);
        bot.data = record;
        bot.SetInfoByData();

        var rating = CharacterDataController.Instance.baseData.AIBaseData.RatingForEachLevel
            .FindLast(row => row.Level[0] <= MyRecord.Level && MyRecord.Level <= row.Level[1]);

        if (rating is not null)
        {
            bot.Object.Require<CharacterAIController>().deflectionValue = rating.DeflectionValue;
        }
    }

    public void CheckAndCreateAI() => After(Chance.Range(SoonestBot, LatestBot + 1), FillSeatWithBot);

    public void DestroyPlayer(string id)
    {
        Log.Info($"Destroy Player: {id}");

        if (GetPlayerById(id) is { } character)
        {
            PhotonNetworkManager.DestroyGO(character.Object, 0);
        }
    }

    /// <summary>The record names the hero that the bot is dressed as, so that its portrait shows that hero.</summary>
    private CharacterControllerInMatch CreateLocalBot(InMatchRecord record, string skin)
    {
        record.CharacterSkinID = skin;

        return PlayScene.CreateCharacter($"{SkinFigures.Of(skin)}AIInMatchOffline", listSpawnPoint);
    }

    private void FillSeatWithBot()
    {
        if (status == Status.Over)
        {
            return;
        }

        // Whoever inherits a public room keeps it supplied with bots, as its creator did.
        var wantsBots = useAI || (Rooms.IsOnline && Rooms.Room?.Password == "");

        if (Rooms.IsMaster && wantsBots && Rules.AllowInitAIDruringMatch && ListPlayer.Count < Rules.MaxPlayers)
        {
            CreateAIPlayer(isOnline: true);
        }

        CheckAndCreateAI();
    }

    private void CreateLocalCharacter()
    {
        if (status == Status.Over)
        {
            return;
        }

        status = Status.Started;

        // Others may have taken sides during the countdown, or during a private match's long wait.
        ChooseTeam();

        var figure = SkinFigures.Of(MyRecord.CharacterSkinID)
            ?? SkinFigures.Of(SkinCatalog.StarterSkin);

        var place = PlayScene.SpawnPointFor(this, MyRecord.ID, MyRecord.Team);
        characterController = Rooms.IsOnline
            ? CreateNetworked(figure + NetworkedSuffix, MyRecord, isBot: false, place)
            : PlayScene.CreateCharacter($"{figure}InMatchOffline", [place]);
        characterController.data = MyRecord;

        CameraPlayerController.Instance.character = characterController.Object;
        World.Find<WeaponSelectionDialog>()!.Set();

        PaintSides();
        BeginWarmUpIfEarly();
    }

    /// <summary>Colours every head, ring and name as friend or foe of the local player's team.</summary>
    private void PaintSides()
    {
        GetListPlayer();
        ListPlayer.ForEach(character => character.SetHeadInfo());
    }

    private CharacterControllerInMatch CreateNetworked(
        string template,
        InMatchRecord record,
        bool isBot,
        Vector3? place = null)
    {
        var data = Master.ObjectToByteArray(record);

        return Rooms
            .Instantiate(template, place ?? Chance.Pick(listSpawnPoint), Quaternion.Identity, data, ownedByRoom: isBot)
            .Require<CharacterControllerInMatch>();
    }

    /// <summary>A peer may bring one character, under its own id. Bots belong to the room.</summary>
    private bool IsFairCharacter(string template, byte[] data, RoomMember? owner)
    {
        GetListPlayer();

        if (CharacterControllerInMatch.ReadRecord(data) is not { } record
            || record.ID == MyRecord.ID
            || GetPlayerById(record.ID) is not null)
        {
            return false;
        }

        return owner is null
            ? template == NetworkedBot
            : template == SkinFigures.Of(record.CharacterSkinID) + NetworkedSuffix && record.ID == owner.PlayerId;
    }
}
