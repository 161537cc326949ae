namespace Twinfire.Game.Account;

/// <summary>Sends a display name as it is typed. Its parameter, if it has one, is the name to start from.</summary>
public sealed class EnterCharacterNameDialog : DialogController
{
    public TextField nameIF = null!;

    public void OKButtonOnclick() => PlayFabManager.Instance.UpdateDisplayName(nameIF.Value);

    protected override void OnStart() => nameIF.Value = parameters.FirstOrDefault() ?? "";
}
