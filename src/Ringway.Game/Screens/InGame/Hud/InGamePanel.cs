/*
 * Shows health, score, judgements, fever and a count-down on the parts its layout has wired in.
 * Callers push each change in, often as a packed text such as "3/5" or "3_PERFECT", and the method
 * called unpacks it and animates the result, mostly through Hud. OnStart must run before the fever
 * and not-good operations, as it finds the animator and the underline they use. popTweeners and
 * missScreenTweener hold the running pop and screen flash, so that a new one can kill the old.
 */
namespace Ringway.Game;

/// <summary>A second heads-up display, with hit counters, a fever meter and a count-down, which a caller drives.</summary>
// Dormant: the run's heads-up display is IngameWnd, and nothing makes this panel. A template that carries it would, and a caller would then drive its operations.
public sealed partial class InGamePanel : Component
{
    const float OffScreen = 5000, UnderlineMargin = 10, DimFlash = 0.3f;

    public Slider processBar = null!;
    public Label popText = null!, scoreText = null!, ferverText = null!, countDownText = null!, hpTxt = null!, hpTxtView = null!;
    public Label bossSurplusTimesTxt = null!, diamondAddScoreTxt = null!, hpReduceTxt = null!;
    public Image perfectBG = null!, missBG = null!, goodBG = null!, missAllScreen = null!;
    public Image feverTimeImg = null!, doubleScoreTips = null!, hpBg = null!, hpBgRightBottom = null!;
    public Image? handleImg, startImg;
    public CanvasParticles feverEnergyEffect = null!;
    public CanvasParticles? feverStartEffect, feverContinuedEffect;
    public SceneObject pauseBtn = null!, countDownPanel = null!, notMissLine = null!, notGoodObj = null!;
    public SceneObject hpTemplate = null!, hpParent = null!;
    public SceneObject? supplyObj;
    public ComStar[] stars = [];
    public float feverTimeImgAppearTime = 0.5f;
    public float maxSize = 1.2f, zoomInTime = 0.2f, zoomOutTime = 0.3f, delayTime = 0.5f, fadeTime = 1;
    public Color hpGray = Color.White.WithAlpha(0.3f);
    public Color hpRed = Color.FromBytes(247, 74, 99), hpBlue = Color.FromBytes(27, 245, 247);
    public bool isFevering;

    /// <summary>
    /// Texts still in flight, whose number delays the next one. Gains and health losses share the
    /// first list, and hit counts have the second.
    /// </summary>
    readonly List<Label> addScoreLists = [], hitLists = [];
    readonly List<Image> hpObjs = [];
    Animator doubleScoreAnimator = null!;
    SceneObject notGoodLine = null!;
    Tween? missScreenTweener, popTweeners;

    /// <summary>
    /// Only hides the pause button and the score; it stops neither the fever animator nor a running
    /// tween.
    /// </summary>
    public void PauseEvent() => ShowPlayControls(false);

    public void OnResume() => ShowPlayControls(true);

    /// <summary>
    /// At "3/5" the first two pips are grey and the rest coloured, so health drains from the front
    /// of the row. Coming from "4/5", the change is -1 and floats up from pip 5 - 3 - 1 = 1, the
    /// last one to turn grey.
    /// </summary>
    public void RefreshHp(string text)
    {
        var (now, total) = Hud.ParseHealth(text);
        var (color, frame) = now < 2 ? (hpRed, "hpBgRed") : (hpBlue, "hpBgBlue");
        Hud.GrowPips(hpObjs, total, hpTemplate, hpParent);
        for (var i = 0; i < hpObjs.Count; i++)
            hpObjs[i].Color = i < total - now ? hpGray : color;

        hpTxtView.Color = hpTxt.Color = hpBgRightBottom.Color = color;
        hpBg.Sprite = SpriteManager.Instance.GetSprite(frame);
        var change = now - Hud.ParseHealth(hpTxt.Text).Now;
        // An index off either end of the list gives null, and then no number floats up.
        if (change < 0 && hpObjs.ElementAtOrDefault(total - now - 1) is { } lost)
            Hud.FloatLoss(SpawnBeside(hpReduceTxt), change, lost, color, addScoreLists);

        // Written only now, because hpTxt still held the former health for the comparison above.
        hpTxtView.Text = hpTxt.Text = text;
        // At zero health the flash passes into a throb, which goes on until another Flash kills
        // it.
        if (now == 0)
            Flash(fadeTime, () => Throb(to: 1));
    }

    /// <summary>Pops a judgement, given as in "3_PERFECT".</summary>
    public void ShowText(string text)
    {
        notMissLine.SetActive(false);
        // There must be exactly one underscore, with a whole number before it. A kind not listed
        // below is let through but pops nothing.
        if (text.Split('_') is not [var number, var kind] || !int.TryParse(number, out var count))
            throw new FormatException($"\"{text}\" is no count and kind.");

        var word = UILocalization.Name(kind);
        switch (kind)
        {
            // A count of 1 shows the word alone, and 3 adds "×3"; the other kinds leave the count
            // out.
            case "PERFECT": Pop(count == 1 ? word : $"{word}×{count}", perfectBG); break;
            case "GOOD": Pop(word, goodBG); break;
            case "MISS":
                Flash(fadeTime / 2, HideAllScreen);
                Pop(word, missBG);
                break;
        }
    }

    public void ShowNotMissLine()
    {
        // Pop must come first: killing the former pop hides the underlines, and the width has to
        // be measured on the new word.
        Pop(UILocalization.Name("MISS"), missBG);
        notMissLine.SetActive(true);
        notMissLine.CanvasRect.Width = UnderlineWidth(notMissLine.Parent!);
    }

    /// <summary>
    /// Starts no pop of its own. The text shows within the current one and is hidden when that ends
    /// or is killed, so this belongs after ShowText.
    /// </summary>
    public void ShowNotGood()
    {
        notGoodObj.SetActive(true);
        notGoodLine.CanvasRect.Width = UnderlineWidth(notGoodObj);
    }

    /// <summary>Floats a count of hits. An "s" in the text marks a hit on a boss.</summary>
    public void ShowSurplusTxt(string text)
    {
        // "12s" is 12 hits on a boss, and "12" is 12 on anything else. What is left without the
        // "s" must be a whole number, or this throws.
        var (isBoss, count) = (text.Contains('s'), int.Parse(text.Replace("s", "")));
        var counter = SpawnBeside(bossSurplusTimesTxt);
        counter.Transform.Position += new Vector3(Chance.Int(-20, 20), Chance.Int(0, 10), 0);
        counter.Text = UILocalization.Name("hits", count);
        if (isBoss)
            new Sequence(counter).Then(counter.Transform.ScaleTo(2.5f, 0.15f)).Then(counter.Transform.ScaleTo(1.5f, 0.1f));

        // The rise gets 0.1 seconds more than the fade, since its end recycles the text.
        var seconds = isBoss ? 1.8f : 0.6f;
        Hud.Float(counter, hitLists, 250 + Chance.Int(0, 20), riseSeconds: seconds + 0.1f, fadeSeconds: seconds, stagger: 0.01f);
    }

    public void UpdateScoreText(string text)
    {
        scoreText.Text = text;
        scoreText.CanvasRect.Width = scoreText.PreferredWidth;
        scoreText.CanvasRect.AnchoredPosition = new(scoreText.PreferredWidth / 2, 0);
    }

    /// <summary>Floats a gain, given as in "D_+50".</summary>
    public void SetAddScoreText(string text)
    {
        // Splits at the first underscore only, so a later one stays in the shown text. An unknown
        // prefix keeps the template's colour.
        var (parts, gain) = (text.Split('_', 2), SpawnBeside(diamondAddScoreTxt));
        gain.Text = parts[1];
        gain.Color = parts[0] switch { "D" or "S" => Color.FromBytes(44, 241, 255), "N" => Color.White, _ => gain.Color };
        Hud.Float(gain, addScoreLists);
    }

    public void UpdateFever(int percent)
    {
        ferverText.Text = percent + "%";
        // Fever ends with the first update below 100 after one that reached it: 100 and then 40
        // ends it, while 40 and then 60 does not touch it.
        if (percent >= 100)
            isFevering = true;
        else if (isFevering)
            FeverEnd();

        feverEnergyEffect.Object.SetActive(true);
        feverEnergyEffect.Play();
    }

    public void FeverEnd()
    {
        StopFever(isOver: true);
        isFevering = false;
    }

    /// <summary>
    /// Passing false hides the double-score sign without the fade.
    /// </summary>
    public void StopFever(bool isOver) => doubleScoreAnimator.Play(isOver ? "DoubleScoreTipsOver" : "New State");

    public void PauseFever() => doubleScoreAnimator.Speed = 0;

    public void ResumeFever() => doubleScoreAnimator.Speed = 1;

    public void SetStarPos(int index, float value) => Hud.PlaceStar(stars[index], value, processBar);

    /// <summary>
    /// Nothing happens until a routine runs this iterator; it then holds 3, 2 and 1 for a second
    /// each.
    /// </summary>
    public IEnumerable<Wait> ShowCountDown()
    {
        countDownPanel.SetActive(true);
        for (var count = 3; count > 0; count--)
        {
            countDownText.Text = $"{count}";
            yield return Wait.Seconds(1);
        }

        countDownPanel.SetActive(false);
    }

    /// <summary>
    /// Moves the groups aside but leaves them active, so they can still be updated. The shift is
    /// added to the present place, so a second call moves them again.
    /// </summary>
    public void HideObjsInTutorial()
    {
        foreach (var group in new[] { scoreText.Object.Parent!, processBar.Object, feverTimeImg.Object.Parent! })
            group.CanvasRect.AnchoredPosition += new Vector2(OffScreen, 0);
    }

    public void HideAllScreen() => missAllScreen.Object.SetActive(false);

    protected override void OnStart()
    {
        doubleScoreAnimator = doubleScoreTips.Object.Require<Animator>();
        notGoodLine = notGoodObj.Child("NotGoodLine")!;
        EventTriggerListener.Get(pauseBtn).onPointerClick = _ => PauseEvent();
    }

    static float UnderlineWidth(SceneObject text) => text.Require<TextGetSize>().GetSize().X + UnderlineMargin;

    /// <summary>
    /// A spawned text may be a recycled one, still scaled or faded from its last use, so place,
    /// scale and alpha are set anew.
    /// </summary>
    static Label SpawnBeside(Label template)
    {
        var copy = template.Spawn(template.Object.Parent);
        (copy.Transform.Position, copy.Transform.LocalScale) = (template.Transform.Position, Vector3.One);
        copy.Color = template.Color.WithAlpha(1);
        return copy;
    }

    void ShowPlayControls(bool shown)
    {
        pauseBtn.SetActive(shown);
        scoreText.Object.SetActive(shown);
    }

    void Pop(string word, Image background)
    {
        // Comes before the new word is set up, so that the old pop's kill handler cannot hide what
        // belongs to the new one.
        popTweeners?.Kill();
        foreach (var each in (ReadOnlySpan<Image>)[perfectBG, goodBG, missBG])
            each.Object.SetActive(each == background);

        popText.Text = word;
        popTweeners = Hud.Pop(popText.Object.Parent!, maxSize, zoomInTime, zoomOutTime, delayTime, fadeTime)
            .OnComplete(HideUnderlines).OnKill(HideUnderlines);
    }

    void HideUnderlines()
    {
        notMissLine.SetActive(false);
        notGoodObj.SetActive(false);
    }

    /// <summary>
    /// Leaves the screen active at alpha 0.3, so it is up to the given action to hide it or to go
    /// on with a throb.
    /// </summary>
    void Flash(float seconds, Action then)
    {
        missScreenTweener?.Kill();
        missAllScreen.Object.SetActive(true);
        missAllScreen.Alpha = 1;
        missScreenTweener = missAllScreen.FadeTo(DimFlash, seconds).OnComplete(then);
    }

    /// <summary>
    /// Each fade starts the next towards the other end, 1 or 0.3, and is stored so that Flash can
    /// break the chain.
    /// </summary>
    void Throb(float to) =>
        missScreenTweener = missAllScreen.FadeTo(to, fadeTime).OnComplete(() => Throb(to == 1 ? DimFlash : 1));
}
