namespace Ringway.Game;

// Spending, and the pictures of an amount.
public static partial class GlobalFunc
{
    /// <summary>The skin offer that every player owns.</summary>
    public const int defaultSkinId = 8956;

    public static void UpdateResourceBar(int mask = ResourceOption.Usual) => MessageBus.Send(EMessageType.UpdateResource, mask);

    /// <summary>Spends gems if there are enough.</summary>
    public static bool CostGem(int num, ModifyDiamondType type)
    {
        if (DataManager.mAccount.Gem < num)
            return false;

        DataManager.mAccount.ModifyDiamond(-num, type);
        UpdateResourceBar();
        return true;
    }

    /// <summary>Spends revive coins if there are enough.</summary>
    public static bool CostResCoin(int num)
    {
        if (DataManager.mAccount.ResCoin < num)
            return false;

        DataManager.mAccount.ResCoin -= num;
        UpdateResourceBar();
        return true;
    }

    public static string GetDiamondIconName(int amount) =>
        amount switch { < 100 => "icon_Diamonds", < 500 => "icon_Diamonds2", _ => "icon_Diamonds3" };

    public static string GetReviveIconName(int amount) =>
        amount switch { < 10 => "icon_Resurrection", < 50 => "icon_Resurrection2", _ => "icon_Resurrection3" };
}
