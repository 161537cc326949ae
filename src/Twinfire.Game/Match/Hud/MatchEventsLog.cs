using PlayerRole = Twinfire.Game.Match.MatchController.PlayerRole;

namespace Twinfire.Game.Match;

/// <summary>The feed of kills, arrivals and departures.</summary>
public sealed class MatchEventsLog : Singleton<MatchEventsLog>
{
    public const int MaxEventOnScreen = 5;
    public const float TimeShowOnScreen = 7;

    private const int ViewNumber = 124;
    private const string VerbColor = "#FF9900FF";

    /// <summary>As pale as in the list of players: pure red cannot be read on the feed's dark plate.</summary>
    private const string EnemyColor = "#FF4D4DFF";

    private static readonly RemoteCall<EventType, string[]> EventCall = new(nameof(AddEvent), From.AnyMember);

    public SceneObject eventLogRoot = null!;

    private NetworkView photonView = null!;

    public enum EventType
    {
        /// <summary>Takes the killer's id and the victim's.</summary>
        KilledEnemy,
        PlayerJoinedMatch,
        PlayerLeftMatch,
    }

    private static MatchController Match => MatchController.Instance;

    /// <summary>Adds a line to this client's feed, unless it names a character that is not here.</summary>
    public void AddEvent(EventType eventType, string[] parameters)
    {
        if (Match.characterController is not { } me || Match.GetPlayerById(parameters[0]) is not { } subject)
        {
            return;
        }

        if (eventType == EventType.KilledEnemy)
        {
            if (Match.GetPlayerById(parameters[1]) is { } victim)
            {
                var verb = $"<color={VerbColor}> {Localization.Get("killed")} </color>";
                AddLine("MatchEventLog_KilledEnemy", NameOf(subject) + verb + NameOf(victim));
            }
        }
        else if (subject != me)
        {
            var news = Localization.Get(eventType == EventType.PlayerJoinedMatch ? "joined match" : "left match");
            AddLine("MatchEventLog_PlayerJoinedLeftMatch", $"{NameOf(subject)} {news}");
        }
    }

    /// <summary>Puts a kill by a character that this client drives into the others' feeds.</summary>
    public void SendKill(string killerID, string victimID) =>
        photonView.Send(EventCall, EventType.KilledEnemy, [killerID, victimID]);

    protected override void OnCreated()
    {
        photonView = NetworkView.Fixed(Object, ViewNumber);
        photonView.On(EventCall, TakePeersEvent);
    }

    private static string NameOf(CharacterControllerInMatch character)
    {
        var color = MatchController.RoleOf(character.data) switch
        {
            PlayerRole.Me => GameContrants.Colors.Yellow_Hex,
            PlayerRole.Teammate => GameContrants.Colors.Green_Hex,
            _ => EnemyColor,
        };

        return $"<color={color}>{ColorTags.Escape(character.data.Name)}</color>";
    }

    /// <summary>A peer may report only the kills of the characters that it drives.</summary>
    private void TakePeersEvent(EventType eventType, string[] parameters)
    {
        if (eventType == EventType.KilledEnemy
            && parameters is [var killerID, _]
            && Match.GetPlayerById(killerID) is { } killer
            && photonView.IsCalledByDriverOf(killer.Object))
        {
            AddEvent(eventType, parameters);
        }
    }

    private void AddLine(string template, string text)
    {
        if (eventLogRoot.Children.Count >= MaxEventOnScreen)
        {
            eventLogRoot.Children[0].Destroy();
        }

        var line = Extension.AddChild(eventLogRoot, template);
        line.Child("Content").Require<Text>().Value = text;
        line.DestroyAfter(TimeShowOnScreen);
    }
}
