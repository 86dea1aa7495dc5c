/*
 * Builds the scene objects of the tester console: the command row, two tuning fields, the lists of
 * songs and weapons and the camera-shake dialog. Layout assembles them from Lists and ShakeView,
 * which in turn use the small builders Field, Key and ListRow. The names given here are the keys
 * by which the window and its rows find their controls, so a name can only change together with
 * its lookups. The lists, BtnView, the row templates and the dialog start inactive and wait to be
 * switched on.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

// Only testers come here, so the captions are not translated.
public sealed partial class CheatWnd2
{
    const float Wide = 1000;

    [Resource(nameof(CheatWnd2))]
    static SceneObject Layout() => Box(nameof(CheatWnd2),
        Scrim("Scrim", 1),
        Header("Button1", null),
        Text("Heading", "Console", TextSize.Title).Heavy().At(Anchor.Top, 0, -48),
        Column("Controls", Space.Gap,
            Row("Command", Space.Gap, TextBox("InputField", null, 756), Key("Button", "Run", Palette.Yellow, 220, 96)),
            Row("Tuning", Space.Gap, Field("roateRate", "Sensitivity"), Field("speedIF", "Game speed")),
            Row("Views", Space.Gap,
                Key("ButtonL", "Language stepper", Palette.Purple, 488),
                Key("BtnView", "Songs / weapons", Palette.Purple, 488).Inactive())).At(Anchor.Top, 0, -180),
        Lists().Filling(Space.Margin, 170, Space.Margin, 540).Inactive(),
        ShakeView().Inactive());

    /// <summary>
    /// The column content starts active and contentE inactive. SwapLists toggles both, so they must
    /// start in opposite states for one list to show at a time.
    /// </summary>
    static SceneObject Lists() => Box("scrollView",
        Row("SongAll", Space.Gap,
            Key("UnlockAll", "Unlock all", Palette.Blue, 317),
            Key("AddStarsAll", "All +1 star", Palette.Blue, 317),
            Key("AddCrownsAll", "All +1 crown", Palette.Blue, 317)).At(Anchor.Top, 0, 0),
        Scroller("Rows", Column("Both", 0,
            Column("content", 12, ListRow(nameof(songInfo), "songName",
                Text("stars").Sized(50, 56), Key("BtnStar", "+ Star", Palette.Yellow, 150),
                Text("crowns").Sized(50, 56), Key("BtnCrown", "+ Crown", Palette.Yellow, 170),
                Key("BtnUnlock", "Unlock", Palette.Blue, 160))),
            Column("contentE", 12, ListRow(nameof(equipInfo), "equipName",
                Text("recordsNum").Sized(160, 56), Key("BtnAddRecord", "+ Trial", Palette.Yellow, 180),
                Key("BtnTime", "End in 10 s", Palette.Blue, 240))).Inactive()).At(Anchor.Top, 0, 0)).Filling(top: 104));

    static SceneObject ShakeView() => Dialog("ShakeView",
        Text("Heading", "Camera shake", TextSize.Title).Heavy(),
        Field("ShakeTimeInputFiled", "Time"), Field("ShakeAmountInputFiled", "Amount"),
        Field("ShakeTypeInputFiled", "Type"), Field("decreaseFactorInputFiled", "Decrease"),
        Field(AxisField(0), "X"), Field(AxisField(1), "Y"), Field(AxisField(2), "Z"),
        Key("ShakeSaveBtn", "Save", Palette.Yellow, 488, 96));

    /// <summary>
    /// The template itself stays inactive; NewRow copies it and switches the copy on. The song row
    /// is the wider one: its controls take 580 and four gaps of 10, so from 360 they reach 980 of
    /// the 1000 in Wide.
    /// </summary>
    static SceneObject ListRow(string name, string title, params SceneObject[] controls) => Card(name,
        Text(title, size: 34, align: TextAlign.Left).Sized(320, 56).At(Anchor.Left, 28, 0),
        Row("Actions", 10, controls).At(Anchor.Left, 360, 0)).Sized(Wide, 112).Inactive();

    /// <summary>
    /// Caption 230, gap 8 and box 250 make 488, the width of the wide keys.
    /// </summary>
    static SceneObject Field(string name, string caption) => Row(name + "Row", 8,
        Text("Caption", caption, 34, Palette.Quiet, TextAlign.Left).Sized(230, 56), TextBox(name, null, 250));

    static SceneObject Key(string name, string caption, Color color, float width, float height = 80) =>
        Pill(name, color).Sized(width, height).Pressable()
            .With(Text("Text", caption, TextSize.Small, Palette.InkOn(color)).Filling(left: 12, right: 12).Heavy());
}
