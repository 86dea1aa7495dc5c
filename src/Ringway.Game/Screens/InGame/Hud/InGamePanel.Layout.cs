/*
 * Builds the tree of the panel and an InGamePanel component that holds the parts it drives. Layout
 * finishes the tree first, because WiredTo searches it by name, and attaches the component last.
 * The names searched for are those of the component's fields, so renaming a field means renaming
 * its object here too. Pips and floating numbers are laid out as inactive templates, which the
 * component copies.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class InGamePanel
{
    [Resource(nameof(InGamePanel))]
    static SceneObject Layout()
    {
        var root = Box(nameof(InGamePanel),
            MissFlash.Layout(alpha: 1).Inactive(),
            IconButton("pauseBtn", "pause", 76).At(Anchor.TopLeft, 28, -30),
            ProgressBar("processBar", 780).At(Anchor.Top, 24, -75).With(Enumerable.Range(0, 3).Select(IngameWnd.StarMarker)),
            Box("score", Text("scoreText", "0", 110).Sized(70, 150).Heavy().At(Anchor.Left, 0, 0))
                .Sized(520, 150).At(Anchor.TopLeft, 48, -150),
            Health().At(Anchor.TopRight, -Space.Margin, -170),
            Fever().At(Anchor.TopLeft, 48, -330),
            Judgement().At(0, 400),
            FloatingText("diamondAddScoreTxt", fontType: 3).At(-300, 520),
            FloatingText("bossSurplusTimesTxt", fontType: 3).At(240, -80),
            Scrim("countDownPanel", 0.5f).With(Text("countDownText", size: 260).Heavy()).Inactive());
        // UpdateScoreText sets the text's x to half its width, and with the pivot in the middle
        // that keeps the left edge still. A score 200 wide sits at 100 and spans 0 to 200.
        root.Find(nameof(scoreText))!.CanvasRect.Pivot = new(0.5f);
        return root.With(WiredTo(root));
    }

    /// <summary>
    /// Makes a template and not a text to be shown itself: the panel spawns a copy for each number,
    /// and Hud.Float switches the copy on. A copy starts where its template lies, except that a
    /// health loss is moved to the lost pip.
    /// </summary>
    static SceneObject FloatingText(string name, int fontType) =>
        Text(name, size: TextSize.Name, color: Palette.Yellow).Sized(360, 68)
            .With(new LocalizationFont { FontType = fontType }).Inactive();

    /// <summary>
    /// hpTxt stays hidden and remembers the last health, which RefreshHp compares with the new one.
    /// Its "0/0" keeps the first refresh from counting as a loss. hpReduceTxt hangs outside the
    /// hpParent row, since its copies get the same parent and would otherwise be laid out as pips.
    /// </summary>
    static SceneObject Health() => Picture("hpBg", "IconImg/hpBgBlue").Sized(400, 110).With(
        Pill("hpBgRightBottom", Palette.White).Sized(70, 6).At(Anchor.BottomRight, -24, -12),
        Row("hpParent", gap: 4).At(Anchor.Left, 30, 0),
        Icon("hpTemplate", "heart", 64).Inactive(),
        Text("hpTxt", "0/0").Inactive(),
        Text("hpTxtView").Sized(110, 56).Heavy().At(Anchor.Right, -24, 0),
        FloatingText("hpReduceTxt", fontType: 1));

    /// <summary>
    /// The clip names are the ones StopFever plays: "New State" holds the double-score sign at
    /// alpha 0, and "DoubleScoreTipsOver" fades it from 1 to 0 in 0.6 seconds. HideObjsInTutorial
    /// moves this whole box as the parent of feverTimeImg, so that image must stay a direct child.
    /// </summary>
    static SceneObject Fever() => Box("fever",
        PillOutline("feverTimeImg", Palette.Yellow),
        Text("ferverText", "0%").Sized(180, 56).Heavy(),
        Sparks("feverEnergyEffect", Palette.Yellow, count: 10, speed: 300).Inactive(),
        Pill("doubleScoreTips", Palette.Purple).Sized(110, 72).At(Anchor.Left, 220, 0).With(Text("Text", "×2").Filling().Heavy())
            .With(new CanvasGroup { Alpha = 0 }, new Animator
            {
                Clips =
                [
                    new("New State", new AnimationTrack("", Animated.Alpha, (0, 0), (0.1f, 0))),
                    new("DoubleScoreTipsOver", new AnimationTrack("", Animated.Alpha, (0, 1), (0.6f, 0))),
                ],
            })).Sized(200, 72);

    /// <summary>
    /// Hud.Pop scales and fades this box, as the parent of popText, through its CanvasGroup, which
    /// starts at 0 to keep the box unseen until the first pop. Both texts carry a TextGetSize
    /// because UnderlineWidth measures them. Each underline must be a direct child of its text: the
    /// panel gets from one line to its text by Parent, and from the other text to its line by
    /// Child.
    /// </summary>
    static SceneObject Judgement() => Box("pop",
        Shine("perfectBG", Palette.Yellow), Shine("goodBG", Palette.Blue), Shine("missBG", Color.FromBytes(247, 74, 99)),
        Text("popText", size: 84).Heavy().With(new TextGetSize()).With(Underline("notMissLine").Inactive()),
        Caption("notGoodObj", "GOOD").With(new TextGetSize()).With(Underline("NotGoodLine")).At(0, -110).Inactive())
        .Sized(800, 200).With(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// Starts inactive; the panel's Pop turns on the one that fits the judgement.
    /// </summary>
    static SceneObject Shine(string name, Color color) => Glow(name, color.WithAlpha(0.5f), 0).Filling().Inactive();

    static SceneObject Underline(string name) => Picture(name, null).Sized(0, 6).At(Anchor.Bottom, 0, 0);

    static InGamePanel WiredTo(SceneObject root)
    {
        // The ! checks nothing at run time, so a null from Find passes through here unnoticed.
        SceneObject Part(string name) => root.Find(name)!;
        Label TextOf(string name) => Part(name).Require<Label>();
        Image ImageOf(string name) => Part(name).Require<Image>();

        // The stars keep the order in which GetAllInTree yields them, and SetStarPos takes its
        // index from that order.
        return new()
        {
            processBar = Part(nameof(processBar)).Require<Slider>(),
            stars = [.. root.GetAllInTree<ComStar>()],
            feverEnergyEffect = Part(nameof(feverEnergyEffect)).Require<CanvasParticles>(),
            popText = TextOf(nameof(popText)),
            scoreText = TextOf(nameof(scoreText)),
            ferverText = TextOf(nameof(ferverText)),
            countDownText = TextOf(nameof(countDownText)),
            hpTxt = TextOf(nameof(hpTxt)),
            hpTxtView = TextOf(nameof(hpTxtView)),
            hpReduceTxt = TextOf(nameof(hpReduceTxt)),
            bossSurplusTimesTxt = TextOf(nameof(bossSurplusTimesTxt)),
            diamondAddScoreTxt = TextOf(nameof(diamondAddScoreTxt)),
            perfectBG = ImageOf(nameof(perfectBG)),
            goodBG = ImageOf(nameof(goodBG)),
            missBG = ImageOf(nameof(missBG)),
            missAllScreen = ImageOf(nameof(missAllScreen)),
            feverTimeImg = ImageOf(nameof(feverTimeImg)),
            doubleScoreTips = ImageOf(nameof(doubleScoreTips)),
            hpBg = ImageOf(nameof(hpBg)),
            hpBgRightBottom = ImageOf(nameof(hpBgRightBottom)),
            pauseBtn = Part(nameof(pauseBtn)),
            countDownPanel = Part(nameof(countDownPanel)),
            notMissLine = Part(nameof(notMissLine)),
            notGoodObj = Part(nameof(notGoodObj)),
            hpTemplate = Part(nameof(hpTemplate)),
            hpParent = Part(nameof(hpParent)),
        };
    }
}
