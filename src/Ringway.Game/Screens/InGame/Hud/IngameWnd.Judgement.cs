/*
 * Shows a judgement as a coloured word. Each message handler picks the word, its colour and
 * whether it has wings, and hands them to Judge, which paints the row and has it popped through
 * Hud.Pop; a miss also flashes the screen. FindJudgementControls must run before a handler does.
 * popTweeners and missScreenTweener keep the running animations, so that the next judgement can
 * stop them.
 */
namespace Ringway.Game;

// The word that pops up at every ring, and the flash of a miss.
public sealed partial class IngameWnd
{
    const float maxSize = 1.2f;
    const float zoomInTime = 0.2f, zoomOutTime = 0.3f, delayTime = 0.5f, fadeTime = 0.5f;

    static readonly Color PerfectColor = Color.FromBytes(255, 209, 48);
    static readonly Color GoodColor = Color.FromBytes(0, 192, 255), MissColor = Color.FromBytes(255, 0, 0);

    Image evaluateBg = null!, missAllScreen = null!;
    SceneObject leftEvaluateImg = null!, rightEvaluateImg = null!;
    Label evaluateText = null!;
    Tween? missScreenTweener, popTweeners;

    /// <summary>
    /// The four times make 1.5 seconds from the first zoom until the word has faded.
    /// </summary>
    static Tween StartPlayTextAnimation(SceneObject pop) => Hud.Pop(pop, maxSize, zoomInTime, zoomOutTime, delayTime, fadeTime);

    void FindJudgementControls()
    {
        (evaluateBg, evaluateText) = (Require<Image>("bg"), Require<Label>("EvaluateText"));
        (leftEvaluateImg, rightEvaluateImg, missAllScreen) = (Require("left"), Require("right"), Require<Image>("missAllScreen"));
    }

    void PerfectEvent(Message message) => Judge("perfect", PerfectColor, hasWings: true);

    void NormalEvent(Message message) => Judge("good", GoodColor, hasWings: false);

    void MissEvent(Message message)
    {
        Judge("miss", MissColor, hasWings: false);
        // Without this, two misses close together would have two tweens fading the same image.
        missScreenTweener?.Kill();
        missAllScreen.Alpha = 1;
        missScreenTweener = missAllScreen.FadeTo(0, fadeTime);
    }

    void Judge(string key, Color color, bool hasWings)
    {
        evaluateBg.Color = evaluateText.Color = color;
        leftEvaluateImg.SetActive(hasWings);
        rightEvaluateImg.SetActive(hasWings);
        PlayTextAnimation(evaluateText, UILocalization.Name(key));
    }

    void PlayTextAnimation(Label text, string word)
    {
        popTweeners?.Kill();
        (text.Text, text.Font) = (word, FontManager.PlayerFont);
        // The parent is the whole evaluate row, so the wings and the shine grow and fade with the
        // word.
        popTweeners = StartPlayTextAnimation(text.Object.Parent!);
    }
}
