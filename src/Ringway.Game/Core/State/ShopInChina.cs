/*
 * Counts the videos watched towards each pack and keeps all the counts as one JSON text under a
 * single key. Init comes first: it takes the saved list, or builds six packs at zero and saves
 * those. AddAdTimes then finds a pack by its productId, changes its count and saves the whole list
 * again.
 */
using System.Text.Json;

namespace Ringway.Game;

/// <summary>How many videos the player has watched towards a pack.</summary>
public sealed class ShopItemData
{
    public const int GemPack = 3, ReviveCoinPack = 4;

    public string productId = "";
    public int shoptype;
    public int playerAdTimes;
    public int NeedAdTimes;
}

/// <summary>The saved counters of the packs that take several videos.</summary>
public sealed class ShopInChina
{
    const string SaveKey = "shopinchina";

    public List<ShopItemData> shopAdDatas = [];

    public void Init() => ReadData();

    public void ReadData()
    {
        if (ReadSaved() is { } saved)
        {
            shopAdDatas = saved;
            return;
        }

        shopAdDatas = [.. Packs("diamond", ShopItemData.GemPack), .. Packs("revivecoin", ShopItemData.ReviveCoinPack)];
        RecordData();
    }

    public void RecordData() => Saved.Set(JsonSerializer.Serialize(shopAdDatas, Json.Options), SaveKey);

    /// <summary>Counts a video. True when that earns the pack, whose count then starts again.</summary>
    public bool AddAdTimes(string productId)
    {
        if (Find(productId) is not { } pack)
            return false;

        // With NeedAdTimes 4, three videos leave the count at 3; the fourth returns true and saves
        // 0.
        var earned = pack.playerAdTimes + 1 >= pack.NeedAdTimes;
        pack.playerAdTimes = earned ? 0 : pack.playerAdTimes + 1;
        RecordData();
        return earned;
    }

    /// <summary>A pack's progress as its button shows it.</summary>
    public string GetAdTimes(string productId) => Find(productId) switch
    {
        null => "0",
        { NeedAdTimes: 1 } => "1",
        var pack => $"{pack.playerAdTimes}/{pack.NeedAdTimes}",
    };

    /// <summary>
    /// Ids count from 1, so "diamond1" takes 1 video, "diamond2" takes 2 and "diamond3" takes 4.
    /// </summary>
    static IEnumerable<ShopItemData> Packs(string product, int type) => new[] { 1, 2, 4 }.Select(
        (videos, index) => new ShopItemData { productId = product + (index + 1), shoptype = type, NeedAdTimes = videos });

    static List<ShopItemData>? ReadSaved()
    {
        try
        {
            return Saved.Text(key: SaveKey) is not "" and var text ? Json.Parse<List<ShopItemData>>(text) : null;
        }
        catch (JsonException)
        {
            Log.Error("catch shopchina error  use defualt data");
            // Null makes ReadData build new packs and save them over the unreadable text, so
            // earlier counts are lost.
            return null;
        }
    }

    /// <summary>
    /// A saved list may hold null entries, hence the null check.
    /// </summary>
    ShopItemData? Find(string productId) => shopAdDatas.Find(pack => pack?.productId == productId);
}
