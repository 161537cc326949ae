namespace Twinfire.Game.Store;

// Our network knows one thing about a user, the name, and has no pages to like.
public sealed partial class FacebookController
{
    public string fanpageID = "";
    public bool likedFanpage;
    public UserInfo userInfo = new();

    public void GetUserInfo(Action? onComplete = null, Action? onFail = null)
    {
        CallAPI(
            "/me?fields=id,name,email,location",
            answer =>
            {
                userInfo.Name = answer["name"];
                onComplete?.Invoke();
            },
            onFail);
    }

    /// <summary>Answers "/me" with the signed-in user's "id" and "name", and fails for any other path.</summary>
    public void CallAPI(string apiKey, Action<Dictionary<string, string>>? onComplete = null, Action? onFail = null)
    {
        if (Session is { } user && apiKey.Split('?')[0] == "/me")
        {
            onComplete?.Invoke(new() { ["id"] = user.UserId, ["name"] = user.Name });
        }
        else
        {
            onFail?.Invoke();
        }
    }

    public void CheckUserLikeFanpage(Action<bool>? onComplete)
    {
        CallAPI("/me/likes/" + fanpageID, _ => likedFanpage = true, () => likedFanpage = false);
        onComplete?.Invoke(likedFanpage);
    }

    public sealed class UserInfo
    {
        public string Name = "";
    }
}
