namespace Ringway.Game;

public enum BtnType { Normal = 0, Ad = 1, Diamond = 2, ReviveCoin = 3 }

/// <summary>What an action button shows and what it costs.</summary>
public sealed class BtnData
{
    /// <summary>The reason given for a button that spends nothing.</summary>
    public const ModifyDiamondType NoReason = (ModifyDiamondType)(-1);

    public BtnType btnType;
    public Color btnColor;

    /// <summary>Shown after the text of <see cref="localizationKey"/>, or alone if that is empty.</summary>
    public string btnTxt = "";
    public string localizationKey = "";
    public int cost;
    public ModifyDiamondType costType;
    public string ad_position = "", ad_position_type = "";

    public BtnData() { }

    public BtnData(string localKey, BtnType bType, Color color, int costNum = 0, ModifyDiamondType cType = NoReason)
        : this(localKey, "", bType, color, costNum, cType) { }

    public BtnData(
        string localKey, string txt, BtnType bType, Color color, int costNum = 0, ModifyDiamondType cType = NoReason) =>
        (localizationKey, btnTxt, btnType, btnColor, cost, costType) = (localKey, txt, bType, color, costNum, cType);

    public BtnData(ActorData actor) => Offer(actor, ModifyDiamondType.UnlockActor);

    public BtnData(SceneData scene) => Offer(scene, ModifyDiamondType.UnlockScene);

    public BtnData(CircleData circle) => Offer(circle, reason: default, unavailableKey: "");

    public BtnData(InPurchaseData pack, bool dontModifyColor = false) =>
        (btnType, localizationKey, btnColor) = (BtnType.Ad, "get", dontModifyColor ? Color.White : ConstantData.PurpleBtn);

    /// <summary>Names the button's purpose for the analytics, and returns the model.</summary>
    public BtnData SetADPos(string pos, string pos_type)
    {
        (ad_position, ad_position_type) = (pos, pos_type);
        return this;
    }

    // A free row is unlocked by being offered. A row that opens in some other way gets a frame that cannot be seen.
    void Offer(UnlockableData row, ModifyDiamondType reason, string unavailableKey = "use")
    {
        if (row.LockType == UnlockableData.Free)
            row.IsUnlock = true;

        (btnType, btnColor, localizationKey) = (row.IsUnlock ? UnlockableData.Free : row.LockType) switch
        {
            UnlockableData.Free => (BtnType.Normal, ConstantData.YellowBtn, "use"),
            UnlockableData.ByGems => (BtnType.Diamond, ConstantData.BlueBtn, ""),
            UnlockableData.ByVideo => (BtnType.Ad, ConstantData.PurpleBtn, "use"),
            _ => (BtnType.Normal, Color.Clear, unavailableKey),
        };
        if (btnType == BtnType.Diamond)
            (btnTxt, cost, costType) = ($"{row.LockNum}", row.LockNum, reason);
    }
}
