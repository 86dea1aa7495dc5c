namespace Ringway.Game;

/// <summary>A skin offer, and whether the player has unlocked, bought or is trying it.</summary>
public sealed class ShopSkinData : ITableItem
{
    public int id, productID;
    public string Title = "", imageName = "";
    public int islimited, unlockType, cost, canTry;

    /// <summary>The length of a trial in minutes.</summary>
    public int tryTime;

    public string desc = "";
    public int actorId, position;
    public string templateName = "";

    public int IsUnlock { get => Saved.Int(key: KeyOf("isUnlock")); set => Saved.Set(value, KeyOf("isUnlock")); }
    public int IsOwn { get => Saved.Int(key: KeyOf("IsOwn")); set => Saved.Set(value, KeyOf("IsOwn")); }

    public DateTime tryPlayTime
    {
        get => Saved.Moment(key: KeyOf("tryPlayTime"));
        set => Saved.SetMoment(value, KeyOf("tryPlayTime"));
    }

    public bool IsTrying => canTry == 1 && Trial.IsRunning(tryPlayTime, tryTime);

    public int Key() => id;

    string KeyOf(string value) => $"Skin_{id}_{value}";
}
