/*
 * Builds the scene tree of a chest cell and the two clips its animator plays. Layout puts the
 * flash, the open chest, the prize icon and the sparks on one stage and hangs the animator there.
 * The clips' track names are therefore looked up from the stage: an empty name is the stage
 * itself, and the others must match its children.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class ChestItem
{
    /// <summary>The cell, with no background of its own.</summary>
    public static SceneObject Layout(float scale = 1)
    {
        var cell = new ChestItem
        {
            iconScale = scale,
            chestIcon = Picture("chestIcon", "chest_open").Inactive().Require<Image>(),
            chestAnimator = new Animator { PlaysOnEnable = false, Clips = [Rattling(), Opening()] },
            sparks = Sparks("sparks", Palette.Yellow, count: 26, speed: 900).Require<CanvasParticles>(),
        };
        var flash = Glow("flash", Palette.Yellow, 520).With(new CanvasGroup { Alpha = 0 });
        var stage = Box("stage", flash, cell.chestIcon.Object, cell.NewIcon(), cell.sparks.Object).With(cell.chestAnimator);
        var root = cell.Assemble(nameof(ChestItem), stage, captionY: -98 * scale);
        cell.itemBg.Object.SetActive(false);
        return root;
    }

    /// <summary>
    /// Ends at angle 0 and scale 1, so that repeated rattles leave no tilt behind.
    /// </summary>
    static AnimationClip Rattling() => new(RattleClip,
        new AnimationTrack("", Animated.Angle, (0, 0), (0.08f, 9), (0.2f, -9), (0.32f, 6), (0.44f, -4), (0.56f, 0)),
        new AnimationTrack("", Animated.Scale, (0, 1), (0.15f, 1.12f), (0.56f, 1)));

    /// <summary>
    /// The first two tracks bring the stage back to rest if a rattle was cut short. The prize
    /// starts to grow at 0.15 seconds and the open chest is gone by 0.5, so the two overlap.
    /// </summary>
    static AnimationClip Opening() => new(OpenClip,
        new AnimationTrack("", Animated.Angle, (0, 0)),
        new AnimationTrack("", Animated.Scale, (0, 1)),
        new AnimationTrack("flash", Animated.Alpha, (0, 1), (0.2f, 1), (0.9f, 0.16f)),
        new AnimationTrack("chestIcon", Animated.Scale, (0, 1), (0.15f, 1.25f), (0.5f, 0.9f)),
        new AnimationTrack("chestIcon", Animated.Alpha, (0.25f, 1), (0.5f, 0)),
        new AnimationTrack("itemIcon", Animated.Scale, (0.15f, 0), (0.4f, 1.35f), (0.65f, 1)));
}
