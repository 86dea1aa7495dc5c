/*
 * Offers two round buttons that step DataManager.Language through SupportedList, with the current
 * language between them, and calls InitLanguage after a step.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>Steps through the languages over any screen, to check how its texts fit.</summary>
public sealed class UIZarn(SceneObject parent) : UIItem(parent)
{
    public override string TemplateName => nameof(UIZarn);

    public override bool Initialize()
    {
        OnClick("ButtonUp", () => Step(-1));
        OnClick("ButtonDown", () => Step(1));
        Require<Label>("Text").Text = DataManager.Language;
        return base.Initialize();
    }

    [Resource(nameof(UIZarn))]
    static SceneObject Layout()
    {
        var next = RoundButton("ButtonDown", "back", 96).At(Anchor.Right, -8, 0);
        // The same icon serves both buttons; half a turn makes this one point the other way.
        next.Child("icon")!.Transform.LocalAngles = new(0, 0, 180);
        return Pill(nameof(UIZarn), Palette.Violet).Sized(600, 112).At(Anchor.Bottom, 0, 30)
            .With(RoundButton("ButtonUp", "back", 96).At(Anchor.Left, 8, 0), Text("Text").Sized(380, 56), next);
    }

    void Step(int by)
    {
        var languages = LanguagesManager.Instance.SupportedList;
        // Adding the count keeps the index from going negative: in a list of 5, a step of -1 from
        // index 0 gives 4.
        var index = (languages.IndexOf(DataManager.Language) + by + languages.Count) % languages.Count;
        Require<Label>("Text").Text = DataManager.Language = languages[index];
        LanguagesManager.Instance.InitLanguage();
    }
}
