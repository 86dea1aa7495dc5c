/*
 * Works out two red point flags as 0 or 1, each the inverse of a stored already-shown flag, which
 * some channels set to 1 beforehand so that the point stays hidden.
 */
namespace Ringway.Game;

// The red points that lead the player to the shop and to its play scenes.
public static partial class GlobalFunc
{
    public static void InitInSonglistShopItemRedPoint()
    {
        if (ChannelSkipsRedPoint(SongListWnd.Instance.IsFirstShow == 1))
            IsSonglistShopItemRedPointAlreadyShow = 1;

        IsSonglistShopItemRedPoint = IsSonglistShopItemRedPointAlreadyShow == 1 ? 0 : 1;
    }

    public static void InitInShopWndSkinItemRedPoint()
    {
        if (ChannelSkipsRedPoint(ShopWnd.Instance.IsFirstShow == 1))
            IsShopWndSkinItemRedPointAlreadyShow = 1;

        IsShopWndSkinItemRedPoint = IsShopWndSkinItemRedPointAlreadyShow == 1 ? 0 : 1;
    }

    /// <summary>
    /// The listed test and store channels skip the point at each call, "Nolv" only while the
    /// caller's window reports IsFirstShow as 1, and other channels leave the stored flag to
    /// decide.
    /// </summary>
    static bool ChannelSkipsRedPoint(bool isFirstShow) => DataManager.OtherChannel switch
    {
        "Nolv" => isFirstShow,
        "SceneB" or "Scene2B" or "Defult31" or "Defult32" or "Defult33" or "UnlockTest" or "KeyADI" => true,
        _ => false,
    };
}
