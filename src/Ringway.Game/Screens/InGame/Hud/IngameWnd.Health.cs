namespace Ringway.Game;

// The health pips, and the numbers that float up from a lost one.
public sealed partial class IngameWnd
{
    static readonly Color hpGray = Color.White.WithAlpha(0.3f), hpRed = Color.FromBytes(255, 0, 206);

    readonly List<Image> hpObjs = [];
    readonly List<Label> addScoreLists = [];
    Label hpTxt = null!, hpReduceTxt = null!;
    SceneObject hpTemplate = null!, hpParent = null!;

    void FindHealthControls()
    {
        (hpTxt, hpReduceTxt) = (Require<Label>("hpText"), Require<Label>("hpReduceTxt"));
        (hpTemplate, hpParent) = (Require("hpObj"), Require("hpList"));
    }

    void RefreshHp(Message message)
    {
        var text = message.Data.Text!;
        var (now, total) = Hud.ParseHealth(text);
        RefreshHpObjs(now, total);
        var change = now - Hud.ParseHealth(hpTxt.Text).Now;
        if (change < 0 && hpObjs.ElementAtOrDefault(total - now - 1) is { } lost)
            SetReduceHpTxtAni(change, lost);

        hpTxt.Text = text;
    }

    void RefreshHpObjs(int now, int total)
    {
        Hud.GrowPips(hpObjs, total, hpTemplate, hpParent);
        for (var i = 0; i < hpObjs.Count; i++)
            hpObjs[i].Color = i < total - now ? hpGray : hpRed;
    }

    // It hangs beside the row, not in it, or it would be laid out as one more pip.
    void SetReduceHpTxtAni(int num, Image pip) =>
        Hud.FloatLoss(hpReduceTxt.Spawn(hpParent.Parent), num, pip, hpRed, addScoreLists);
}
