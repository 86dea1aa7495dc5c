namespace Ringway.Game;

// The health pips, and the numbers that float up from a lost one.
public sealed partial class IngameWnd
{
    const float LossSeconds = 0.75f, LossRise = 43, LossStagger = 0.03f;

    static readonly Color hpGray = Color.White.WithAlpha(0.3f), hpRed = Color.FromBytes(255, 0, 206);

    readonly List<Image> hpObjs = [];
    readonly List<Label> addScoreLists = [];
    Label hpTxt = null!, hpReduceTxt = null!;
    SceneObject hpTemplate = null!, hpParent = null!;

    static (int Now, int Total) ParseHealth(string text)
    {
        var slash = text.IndexOf('/');
        return (int.Parse(text.AsSpan(0, slash)), int.Parse(text.AsSpan(slash + 1)));
    }

    void FindHealthControls()
    {
        (hpTxt, hpReduceTxt) = (Require<Label>("hpText"), Require<Label>("hpReduceTxt"));
        (hpTemplate, hpParent) = (Require("hpObj"), Require("hpList"));
    }

    void RefreshHp(Message message)
    {
        var text = message.Data.Text!;
        var (now, total) = ParseHealth(text);
        RefreshHpObjs(now, total);
        var change = now - ParseHealth(hpTxt.Text).Now;
        if (change < 0 && hpObjs.ElementAtOrDefault(total - now - 1) is { } lost)
            SetReduceHpTxtAni(change, lost);

        hpTxt.Text = text;
    }

    void RefreshHpObjs(int now, int total)
    {
        while (hpObjs.Count < total)
        {
            var pip = hpTemplate.Spawn(hpParent);
            pip.SetActive(true);
            hpObjs.Add(pip.Require<Image>());
        }

        for (var i = 0; i < hpObjs.Count; i++)
            hpObjs[i].Color = i < total - now ? hpGray : hpRed;
    }

    void SetReduceHpTxtAni(int num, Image pip)
    {
        // It hangs beside the row, not in it, or it would be laid out as one more pip.
        var number = hpReduceTxt.Spawn(hpParent.Parent);
        number.Object.SetActive(true);
        (number.Transform.Position, number.Transform.LocalScale) = (pip.Transform.Position, new Vector3(1.5f));
        (number.Color, number.Text) = (hpRed, $"{num}");
        addScoreLists.Add(number);

        var delay = LossStagger * (addScoreLists.Count - 1);
        number.FadeTo(0, LossSeconds).After(delay);
        number.Transform.MoveBy(new Vector2(0, LossRise), LossSeconds).After(delay).OnComplete(() =>
        {
            addScoreLists.Remove(number);
            number.Recycle();
        });
    }
}
