namespace Ringway.Game;

/// <summary>The record of a signed-in player. With no account server, it has nothing to hold.</summary>
// Dormant, with its manager below: there is no account to sign in to. A sign-in service would fill them.
public sealed class PlayerData
{
    public void UserData() { }

    public void SaveData() { }
}

/// <summary>Holds the record of the signed-in player.</summary>
public sealed class PlayerDataManager : Singleton<PlayerDataManager>
{
    public PlayerData? Data { get; private set; } = new();

    public void OnPlayerData(PlayerData data) => Data = data;

    public void ClearAll() => Data = null;
}
