/*
 * Passes the typed match ID and password to MatchMatchingManager once the ID is not blank. OnStart
 * links the fields, so that submitting the ID moves on to the password, and submitting the
 * password joins.
 */
namespace Twinfire.Game.Online;

/// <summary>Joins a friend's match by its id.</summary>
public sealed class JoinMatchDialog : DialogController
{
    private static readonly Color Missing = 0xffc1c1;

    public TextField matchID = null!;
    public TextField password = null!;

    private Image IDBackground => matchID.Object.Require<Image>();

    public void Join()
    {
        // A blank ID tints its field and sends nothing; the next change to the text turns it white
        // again.
        if (string.IsNullOrWhiteSpace(matchID.Value))
        {
            IDBackground.Color = Missing;
        }
        else
        {
            MatchMatchingManager.JoinMatch(matchID.Value, password.Value);
        }
    }

    public void OnMatchIDInputTextChanged() => IDBackground.Color = Color.White;

    protected override void OnStart()
    {
        matchID.Changed += _ => OnMatchIDInputTextChanged();
        matchID.Submitted += _ => password.Focus();
        password.Submitted += _ => Join();
        matchID.Focus();
    }
}
