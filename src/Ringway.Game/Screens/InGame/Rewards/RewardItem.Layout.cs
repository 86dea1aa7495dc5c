/*
 * Builds a reward cell in code and stores its pieces straight in the component's fields, so
 * nothing has to be looked up by name. Layout creates the component, NewIcon makes the icon, and
 * Assemble builds the rest around the stage and attaches the component last. Both helpers are
 * protected, so a derived cell can pass a stage of its own.
 */
using Ringway.Game;
using static Ringway.Game.Pieces;

namespace Tessel;

public partial class RewardItem
{
    const float Size = 280;

    /// <summary>A reward on its plaque, with the amount or the name below.</summary>
    public static SceneObject Layout(string name)
    {
        var cell = new RewardItem();
        return cell.Assemble(name, Box("stage", cell.NewIcon()), captionY: -186).Pressable();
    }

    protected SceneObject NewIcon()
    {
        itemIcon = Picture("itemIcon", "IconImg/icon_bx").Require<Image>();
        return itemIcon.Object;
    }

    /// <summary>Builds the cell around the stage that holds its icon.</summary>
    protected SceneObject Assemble(string name, SceneObject stage, float captionY)
    {
        itemBg = Picture("itemBg", "IconImg/" + SkinBack).Require<Image>();
        numTxt = Text("numTxt", size: TextSize.Name * iconScale).Heavy()
            .Sized(Size * iconScale, 72 * iconScale).At(0, captionY).Require<Label>();
        dayTxt = Text("dayTxt", size: TextSize.Fine).Sized(Size, 40).At(Anchor.Top, 0, -8).Inactive().Require<Label>();
        sceneNameTxt = Text("sceneNameTxt", size: TextSize.Small).Filling(left: 20, right: 20).Require<Label>();
        sceneNameObj = Pill("sceneNameObj", Palette.Night).Sized(Size, 56).At(Anchor.Top, 0, 0)
            .With(sceneNameTxt.Object).Inactive();
        selectedFlag = Outline("selectedFlag", Palette.Blue).Inactive();
        receivedFlag = Rounded("receivedFlag", Palette.Night.WithAlpha(0.65f))
            .With(Icon("seal", "disc", 120, Palette.Blue), Icon("tick", "check", 80, Palette.Night)).Inactive().Require<Image>();
        starEff = Twinkles(iconScale);
        return Box(name, itemBg.Object, stage, starEff.Object, numTxt.Object, dayTxt.Object, sceneNameObj)
            .With(selectedFlag, receivedFlag.Object).Sized(Size * iconScale, Size * iconScale).With(this);
    }

    /// <summary>
    /// Makes three small stars that flash in turn, in a box that stays inactive until ShowCurrency
    /// turns it on.
    /// </summary>
    static AnimatorDelayer Twinkles(float scale)
    {
        SceneObject[] stars = [Star("first", -58, 62), Star("second", 66, 20), Star("third", -20, -34)];
        var tracks = stars.Select((star, i) => Flash(star, at: 0.4f * i));
        var animator = new Animator { Clips = [new("Twinkle", [.. tracks]) { Loops = true }] };
        var delayer = new AnimatorDelayer { animator = animator, randomX = 14, randomY = 14 };
        delayer.randomTransforms = [.. stars.Select(star => star.CanvasRect)];
        // The box itself is not kept; attaching the delayer to it lets callers reach it as the
        // delayer's Object.
        Box("starEff", Box("stars", stars).With(animator)).With(delayer).Inactive();
        return delayer;

        SceneObject Star(string name, float x, float y) => Icon(name, "sparkle", 52 * scale).At(x * scale, y * scale);

        // A star grows for 0.3 seconds and is gone 0.4 later. The third starts at 0.8, peaks at
        // 1.1 and vanishes at 1.5; the shared last key at 2.2 then leaves a pause of 0.7 before
        // the loop repeats.
        static AnimationTrack Flash(SceneObject star, float at) =>
            new(star.Name, Animated.Scale, (at, 0), (at + 0.3f, 1), (at + 0.7f, 0), (2.2f, 0));
    }
}
