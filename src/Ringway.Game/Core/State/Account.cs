namespace Ringway.Game;

/// <summary>The player's currencies and totals.</summary>
public sealed partial class Account
{
    public const int MaxChestKeys = 3;

    const int StarsPerSong = 3;

    AccountData mData = new();

    /// <summary>The stars that all songs together can give.</summary>
    public int MaxStar { get; private set; }

    public string Name { get => Saved.Text(mData.Name); set => Saved.Set(value); }

    public int Gem { get => Saved.Int(mData.Gem); private set => Saved.Set(value); }
    public int TotalGem { get => Saved.Int(mData.TotalGem); set => Saved.Set(value); }
    public int CostGem { get => Saved.Int(mData.CostGem); set => Saved.Set(value); }

    /// <summary>Revive coins.</summary>
    public int ResCoin { get => Saved.Int(mData.ResCoin); set => Saved.Set(value); }

    public int TotalResCoin { get => Saved.Int(mData.TotalResCoin); set => Saved.Set(value); }
    public int CostResCoin { get => Saved.Int(mData.CostResCoin); set => Saved.Set(value); }

    public int TotalStar { get => Saved.Int(mData.TotalStar); set => Saved.Set(value); }
    public int TotalCrown { get => Saved.Int(mData.TotalStar); set => Saved.Set(value); }
    public int ChestKeyNum { get => Saved.Int(); set => Saved.Set(Math.Min(value, MaxChestKeys)); }

    public void Init()
    {
        Log.Error("Account init!!!!!");
        mData = Json.ReadResource<AccountData>("LocalData/Account.json", "Account Json Data {0}");
        UpdateStars();
        if (ShopSkinDataManager.Instance.GetItem(GlobalFunc.defaultSkinId) is { } defaultSkin)
            (defaultSkin.IsUnlock, defaultSkin.IsOwn) = (1, 1);

        MaxStar = SongDataManager.Instance.GetAllCount() * StarsPerSong;
        SetGameDurationChecker();
    }

    /// <summary>Adds or spends gems and returns how many there are now. Whoever spends checks the balance first.</summary>
    public int ModifyDiamond(int num, ModifyDiamondType type)
    {
        // Stacked rewards or the console can pass the count's bounds; it then stays at the bound rather than wrap.
        if (num > 0)
            TotalGem = Saturated((long)TotalGem + num);

        return Gem = Saturated((long)Gem + num);
    }

    public void UpdateStars() => TotalStar = SongDataManager.Instance.GetAllItem().Sum(song => song.StarNum);

    public int GetUnlockStarOrCrownNum() => Math.Max(TotalStar, TotalCrown);

    /// <summary>The skin offers in the two slots.</summary>
    public int[] GetSelectedSkinId() => [Saved.Int(GlobalFunc.defaultSkinId, "SelectedSkin_0"), Saved.Int(0, "SelectedSkin_1")];

    public void SetSelectedSkinId(int value, int index = 0) => Saved.Set(value, $"SelectedSkin_{index}");

    // Dormant, with SetStar: a song's stars are kept by the song. A caller that keeps them by id alone would use these.
    public int GetStar(int songId) => Saved.Int(key: $"{songId}");

    public void SetStar(int songId, int star) => Saved.Set(star, $"{songId}");

    static int Saturated(long count) => (int)Math.Clamp(count, int.MinValue, int.MaxValue);
}
