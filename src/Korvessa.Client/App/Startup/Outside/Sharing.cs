namespace Korvessa.Client.App.Startup.Outside;

/// <summary>Posts to the social network, one post at a time, asking for the player's consent before the first.</summary>
internal sealed class Sharing
{
    private bool isShare;

    /// <summary>Null until a login has succeeded.</summary>
    public IShareClient? Client { get; set; }

    public void Share(string text, byte[] image, Action? success, Action? failure)
    {
        if (isShare)
        {
            failure?.Invoke();
            return;
        }

        isShare = true;
        if (Client is { IsInitialize: false })
            Client.Initialize(Post, () => End(false));
        else
            Post();

        void Post()
        {
            if (Client is { IsInitialize: true })
                Client.TweetImage(text, image, End);
            else
                End(false);
        }

        void End(bool isPosted)
        {
            isShare = false;
            (isPosted ? success : failure)?.Invoke();
        }
    }
}
