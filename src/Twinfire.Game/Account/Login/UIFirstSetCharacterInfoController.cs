using Twinfire.Protocol.Names;

namespace Twinfire.Game.Account;

/// <summary>
/// The scene in which a new player picks the name that everyone will see. The name is sent trimmed and composed, as
/// the server keeps it, and a name that breaks the rule of names is refused here with the reason.
/// </summary>
public sealed class UIFirstSetCharacterInfoController : Singleton<UIFirstSetCharacterInfoController>
{
    public const int LongestNickName = 15;

    public TextField if_nickName = null!;
    public Text txt_alert = null!;

    /// <summary>The loading dialog stops the pointer, but not the Enter key.</summary>
    private bool isWaiting;

    public void GoButtonOnClick()
    {
        if (isWaiting)
        {
            return;
        }

        var check = PlayerNames.Check(if_nickName.Value, maxLength: LongestNickName);
        var name = check.Name;

        if (check.Problem != NameProblem.None)
        {
            Refuse(check.Problem switch
            {
                NameProblem.Empty => "Enter your nick name",
                NameProblem.TooLong => "Too long nick name",
                var problem => NameProblemTerms.Of(problem) ?? "Can not set this nick name",
            });
            return;
        }

        isWaiting = true;
        txt_alert.Value = "";
        DialogController.ShowLoadingAlertDialog();

        PlayFabManager.Instance.UpdateDisplayName(
            name,
            () => TakeName(name),
            code => Refuse(
                code == PlayFabManager.NameTaken ? "Nick name already taken" : "Can not set this nick name"));
    }

    protected override void OnStarted()
    {
        txt_alert.Value = "";
        if_nickName.Submitted += _ => GoButtonOnClick();

        // A refusal speaks of the name as it was when Go was pressed: once it is changed, it is news no more.
        if_nickName.Changed += _ => txt_alert.Value = "";
        if_nickName.Focus();

        AudioController.Instance.PlayBackgroundMusic("msc_menu", Sounds.MusicVolume);
    }

    private void Refuse(string term)
    {
        isWaiting = false;

        // At once, since a field under a dialog, even one on its way out, gives up the keyboard.
        DialogController.CloseLoadingAlertDialog();
        txt_alert.Value = Localization.Get(term);
        if_nickName.Focus();
    }

    private void TakeName(string name)
    {
        Log.Info("UpdateDisplayName Succesfull!");

        var gateway = PlayFabManager.Instance;
        gateway.playerProfile = gateway.playerProfile with { DisplayName = name };

        var character = CharacterDataController.Instance;
        character.SetData(isFromBegining: true);
        character.SetPublisherData(
            () => World.Scenes.Load(StartupLoad.FirstScene()),
            () =>
            {
                DialogController.CloseLoadingAlertDialog();
                DialogController.ShowConnectFailDialog();
            });
    }
}
