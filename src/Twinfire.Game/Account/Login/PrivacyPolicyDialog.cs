namespace Twinfire.Game.Account;

/// <summary>Asks for consent, once on each device, before anything is sent.</summary>
public sealed class PrivacyPolicyDialog : DialogController
{
    public const string AgreedKey = "AgreedPrivacyPolicy";

    /// <summary>The policy's own words, for a machine with no browser.</summary>
    public const string PolicyTextDialog = "PrivacyPolicyTextDialog";

    public Action? onAgreeCompleted;

    public static bool CheckAgreePrivacyPolicy() => Save.GetInt(AgreedKey) != 0;

    public void AgreeButton()
    {
        Save.SetInt(AgreedKey, 1);
        onAgreeCompleted?.Invoke();
        CloseImmediately();
    }

    /// <summary>
    /// Opens the server's page in the browser. Without one the policy is shown here, since the address of a server
    /// that the game started for itself changes at every launch.
    /// </summary>
    public void ReadPrivacyPolicyDialog() =>
        ServerLinks.Open(BackendRules.PrivacyPath, _ => Show(PolicyTextDialog));
}
