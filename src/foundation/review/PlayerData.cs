namespace KovraGames.StoreTools;

/// <summary>A player as a platform's store knows them. Their picture arrives later than their name.</summary>
public sealed class PlayerData(string userID, string userName)
{
    public string UserID => userID;

    public string UserName => userName;

    public Sprite? UserImage { get; private set; }

    public GameEvent OnPlayerImageLoaded { get; } = new();

    public void UserImageLoaded(Sprite image)
    {
        UserImage = image;
        OnPlayerImageLoaded.Invoke();
    }
}
