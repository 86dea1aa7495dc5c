/*
 * Shows one language as a pressable card with its name and a check. Initialize binds the pieces
 * that Layout builds by name, so it has to run before OnUpdate, which fills them from Data. A
 * change of the toggle passes Data, unsplit, to onClickAction.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>A cell of the language list. Its data is "language_display name".</summary>
public sealed class UILanguageItem : UIScrollViewItem
{
    public Action<object?>? onClickAction;

    Label mLanguageName = null!;
    Toggle mToggle = null!;

    public UILanguageItem(SceneObject? parent) : base(parent) { }

    public UILanguageItem(SceneObject? in_self, SceneObject? parent) : base(in_self, parent) { }

    public override string TemplateName => nameof(UILanguageItem);

    public static (string Language, string DisplayName) Split(object? data)
    {
        // Only the first underscore splits, so "A_b_c" gives ("A", "b_c"). Without one, parts[^1]
        // is parts[0] and both results are the same text; null data gives two empty strings.
        var parts = $"{data}".Split('_', count: 2);
        return (parts[0], parts[^1]);
    }

    public override bool Initialize()
    {
        (mLanguageName, mToggle) = (Require<Label>("NameText"), Require<Toggle>("Toggle"));
        mToggle.Changed += OnClickItem;
        return base.Initialize();
    }

    public override bool OnUpdate()
    {
        var (language, name) = Split(Data);
        SetName(language);
        mLanguageName.Text = name;
        mLanguageName.FontSize = language switch { "Japanese" or "ChineseSimplified" or "ChineseTraditional" => 46, "Arabic" => 60, _ => 48 };
        if (language == "Thai")
            mLanguageName.Font = FontManager.GetFont(SystemLanguage.Thai, FontType.Normal);

        mToggle.IsOn = DataManager.Language == language;
        return base.OnUpdate();
    }

    /// <summary>
    /// The new state is not passed on, so a handler cannot tell on from off.
    /// </summary>
    public void OnClickItem(bool isOn) => onClickAction?.Invoke(Data);

    [Resource(nameof(UILanguageItem))]
    static SceneObject Layout()
    {
        var chosen = Outline("chosen", Palette.Blue)
            .With(Icon("check", "check", 56, Palette.Blue).At(Anchor.Right, -40, 0)).Inactive();
        // The check covers 40 to 96 units from the right edge, so the name's margin of 120 keeps
        // 24 clear.
        return Box(nameof(UILanguageItem),
            Card("Toggle", chosen, Text("NameText", align: TextAlign.Left).Filling(left: 48, right: 120))
                .With(new Toggle { OnMark = chosen }).Pressable()).Sized(Canvas.Width - 2 * Space.Margin, 124);
    }
}
