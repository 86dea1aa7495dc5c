/*
 * Builds a song's card in three shapes: Cell for the lists, Showcase for a dialog and Feature for
 * the song of the day. Cell and Feature place the same named pieces at their own sizes and hand
 * them to Assemble, which lays them over a shared background and fills a new SongItem's fields by
 * looking the pieces up by name. A shape must therefore contain each piece Assemble asks for, even
 * one it means to hide. Pieces that start inactive or transparent get their state and colour from
 * SongItem when it is given a song.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class SongItem
{
    /// <summary>
    /// The list headings and notes in Pieces take CellWidth too, so a change here also resizes
    /// them.
    /// </summary>
    public const float CellWidth = 1000, CellHeight = 232, FeatureHeight = 376;

    /// <summary>The card as the lists show it.</summary>
    public static SceneObject Cell(string name = nameof(SongItem))
    {
        // The cover ends at 26 + 180 = 206, so the text column starts 30 beyond it. The marks and
        // the unlock hint share one place, because ShowLock shows only one of them.
        const float left = 236, width = 416;
        return Assemble(name, CellHeight,
            Cover(180).At(Anchor.Left, 26, 0),
            SongName(TextSize.Name, width).At(Anchor.Left, left, 54),
            Byline(TextSize.Small, width).At(Anchor.Left, left, 0),
            Marks(44).At(Anchor.Left, left - 2, -60),
            UnlockHint(600).At(Anchor.Left, left, -60),
            Actions().At(Anchor.Right, -28, 0));
    }

    /// <summary>A card without buttons, for a dialog that has its own.</summary>
    public static SceneObject Showcase(string name)
    {
        // Only the outer size changes: the pieces keep the offsets and widths they have in Cell.
        var card = Cell(name).Sized(Space.DialogInner, CellHeight);
        // The row is hidden rather than left out, because SongItem still looks up and sets the
        // buttons, heart and lock inside it.
        card.Child("actions")!.SetActive(false);
        return card;
    }

    /// <summary>The large card of the song of the day.</summary>
    public static SceneObject Feature(string name)
    {
        // The cover ends at 36 + 304 = 340, which leaves a gap of 32. The name, 590 wide, then
        // ends at 962 of the card's 1000.
        const float left = 372;
        return Assemble(name, FeatureHeight,
            Cover(304).At(Anchor.Left, 36, 0),
            Caption("Heading", "song_of_the_day", TextSize.Fine, Palette.Yellow, TextAlign.Left)
                .Sized(590, 40).At(Anchor.Left, left, 128),
            SongName(TextSize.Title, 590).At(Anchor.Left, left, 68),
            Byline(34, 360).At(Anchor.Left, left, 4),
            Marks(52, stacked: true).At(Anchor.BottomLeft, left - 2, 36),
            UnlockHint(480).At(Anchor.BottomLeft, left, 48),
            Actions().At(Anchor.BottomRight, -32, 28));
    }

    /// <summary>
    /// The content is added after the background pieces. The difficulty line scales with the card:
    /// 0.36 of 232 is about 84, and of 376 about 135.
    /// </summary>
    static SceneObject Assemble(string name, float height, params SceneObject[] content)
    {
        var card = Box(name,
            Card("paper"),
            Card("backGround"),
            Outline("animation", Palette.Blue).Inactive(),
            Pill("diffcultyLine", Color.Clear).Sized(6, height * 0.36f).At(Anchor.Left, 0, 0)).With(content);
        // One object is found per name, at any depth, so a name asked for below must be unique
        // within the card. Repeated names such as "Text" and "icon" are never looked up here.
        T Part<T>(string part) where T : class => card.Find(part)!.Require<T>();
        return card.Sized(CellWidth, height).With(new SongItem
        {
            animation = card.Find("animation")!,
            marks = card.Find("marks")!,
            backGround = Part<Image>("backGround"),
            downLoadProgress = Part<Image>("downLoadProgress"),
            coverImg = Part<Image>("coverImg"),
            lockImg = Part<Image>("lockImg"),
            cornerMark = Part<Image>("cornerMark"),
            diffcultyLine = Part<Image>("diffcultyLine"),
            hotMark = Part<Image>("hotMark"),
            newMark = Part<Image>("newMark"),
            stars = [Part<ComToggle>("star0"), Part<ComToggle>("star1"), Part<ComToggle>("star2")],
            playState = Part<ComToggle>("playState"),
            likeState = Part<ComToggle>("likeState"),
            songNameTxt = Part<Label>("songNameTxt"),
            authorTxt = Part<Label>("authorTxt"),
            cornerMarkTxt = Part<Label>("cornerMarkTxt"),
            lvTxt = Part<Label>("lvTxt"),
            needCompleteLevelTxt = Part<Label>("needCompleteLevelTxt"),
            btn0 = Part<ButtonItem>("btn0"),
            btn1 = Part<ButtonItem>("btn1"),
        });
    }

    // The whole cover is the preview's button.
    static SceneObject Cover(float size) =>
        Box("cover",
            Icon("coverImg", "IconImg/common_default_head", size),
            Rounded("downLoadProgress", Palette.Night.WithAlpha(0.75f), radius: size * 0.14f)
                .Having<Image>(image => (image.Fill, image.FillAmount) = (ImageFill.FromTop, 0)),
            TwoState("playState",
                Badge("on", "pause", Palette.Blue, size),
                Badge("off", "play", Palette.Night.WithAlpha(0.6f), size)),
            Ribbon("newMark", "song_new"),
            Ribbon("hotMark", "tab_hot")).Sized(size, size);

    /// <summary>
    /// The box takes the cover's full size although its disc is only 56 across, so the area to
    /// press stays as large as the cover.
    /// </summary>
    static SceneObject Badge(string name, string icon, Color color, float coverSize) =>
        Box(name,
            Icon("disc", "disc", 56, color).At(Anchor.BottomRight, -8, 8).With(Icon("icon", icon, 28, Palette.InkOn(color))))
            .Sized(coverSize, coverSize);

    /// <summary>
    /// Both ribbons sit in the same corner, so two shown at once would overlap. They start hidden,
    /// and SongItem turns newMark on for songs whose RightUpTag is 1.
    /// </summary>
    static SceneObject Ribbon(string name, string key) =>
        Pill(name, Palette.Purple).Sized(112, 42).At(Anchor.TopLeft, -10, 10)
            .With(Caption("Text", key, TextSize.Fine).Sized(96, 40)).Inactive();

    /// <summary>
    /// The box is 1.4 times the font size high, so a size of 50 gets a height of 70.
    /// </summary>
    static SceneObject SongName(float size, float width) =>
        Text("songNameTxt", "", size, align: TextAlign.Left).Sized(width, size * 1.4f);

    /// <summary>
    /// ShowLadder shows or hides the level through the label's parent, so lvTxt must stay a direct
    /// child of "level"; the dot then goes with it. The author's name may take 100 less than the
    /// full width, 316 of 416 in a list cell, which leaves room for the level.
    /// </summary>
    static SceneObject Byline(float size, float width) =>
        Row("byline", gap: 10,
            Row("level", gap: 10,
                Text("lvTxt", "", size, Palette.Quiet).FittingWidth(),
                Icon("dot", "disc", 6, Palette.Quiet)).Inactive(),
            Text("authorTxt", "", size, Palette.Quiet).FittingWidth(max: width - 100));

    /// <summary>
    /// The names star0 to star2 are the ones Assemble looks up. The difficulty mark grows with the
    /// stars: a star size of 44 gives a width of 180, and 52 gives 204.
    /// </summary>
    static SceneObject Marks(float starSize, bool stacked = false)
    {
        var starRow = Row("stars", gap: 8, Enumerable.Range(0, 3).Select(i => StarMark($"star{i}", starSize)));
        var mark = PillOutline("cornerMark", Color.Clear).Sized(starSize * 3 + 48, 50);
        // The tint takes its colour from the outline's image at low opacity, so ShowDifficulty
        // only has to colour the outline.
        mark.With(
            Pill("tint", Color.Clear).With(new ColorFollower { Source = mark.Require<Image>(), Opacity = 0.14f }),
            Text("cornerMarkTxt", "", TextSize.Small).Filling(left: 12, right: 12));
        // Both forms carry the name "marks", which ShowLock needs in order to hide the stars and
        // the difficulty together.
        return stacked
            ? Column("marks", gap: 14, starRow, mark).Having<ColumnLayout>(column => column.Align = Anchor.Left)
            : Row("marks", gap: 20, starRow, mark);
    }

    /// <summary>
    /// ShowLock shows this box through the label's parent, so the label must stay its direct child.
    /// </summary>
    static SceneObject UnlockHint(float width) =>
        Box("unlockHint", Text("needCompleteLevelTxt", "", 32, Palette.Blue, TextAlign.Left).Filling())
            .Sized(width, 52).Inactive();

    /// <summary>
    /// ShowLock shows either the heart or the lock, never both. Both are 92 wide, so the row keeps
    /// its width when one replaces the other.
    /// </summary>
    static SceneObject Actions() =>
        Row("actions", gap: 4,
            Mark("likeState", "heart", 52, Palette.Purple).Sized(92, 92).Pressable().Inactive(),
            Icon("lockImg", "lock", 60, Palette.White.WithAlpha(0.45f)).Sized(92, 60).Inactive(),
            Column("buttons", gap: 16, CardButton("btn0"), CardButton("btn1")));

    // The content is drawn a little smaller, so that an icon and a long word still keep clear of the round ends.
    static SceneObject CardButton(string name)
    {
        // Hidden until ShowLock decides which of the two buttons the song needs.
        var button = ActionButton(name, 232, 84).Inactive();
        button.Find("content")!.Transform.LocalScale = new Vector3(0.9f);
        return button;
    }
}
