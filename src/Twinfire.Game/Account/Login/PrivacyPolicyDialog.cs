namespace Twinfire.Game.Account;

/// <summary>Asks for consent, once on each device, before anything is sent.</summary>
public sealed class PrivacyPolicyDialog : DialogController
{
    public const string AgreedKey = "AgreedPrivacyPolicy";

    public Action? onAgreeCompleted;

    public static bool CheckAgreePrivacyPolicy() => Save.GetInt(AgreedKey) != 0;

    public void AgreeButton()
    {
        Save.SetInt(AgreedKey, 1);
        onAgreeCompleted?.Invoke();
        CloseImmediately();
    }

    public void ReadPrivacyPolicyDialog() => ServerLinks.Open(BackendRules.PrivacyPath);
}
