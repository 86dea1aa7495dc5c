/*
 * Runs an animator over a small dot and reads the dot's X. The slide clip, first in the list,
 * plays without being asked to.
 */
namespace Ringway.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly CanvasApp app = new();
    readonly Animator animator = new()
    {
        Clips =
        [
            new("slide", new AnimationTrack("dot", Animated.X, (0, 0), (1, 100)) { Ease = Ease.Linear }) { Loops = true },
            new("park", new AnimationTrack("dot", Animated.X, (0, -50))),
        ],
    };

    public AnimatorTests() =>
        app.Show(new SceneObject("rail", CanvasRect.Stretched()).With(new SceneObject("dot", CanvasRect.Sized(1, 1))))
            .Add(animator);

    float X => app.Find("dot").CanvasRect.AnchoredPosition.X;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_default_clip_loops_at_the_animators_speed()
    {
        animator.Speed = 2.5f;

        // 0.5 s at a speed of 2.5 is 1.25 s, which is 0.25 s into the second loop, so X is 25.
        app.Run(0.5);

        Assert.Equal(25, X, tolerance: 0.01f);
    }

    [Fact]
    public void A_cross_fade_starts_from_the_present_pose_and_outlasts_a_short_clip()
    {
        app.Run(0.5);
        animator.CrossFade("park", 1);

        // The fade goes from X 50 to -50, so half of its second gives 0.
        app.Run(0.5);
        Assert.Equal(0, X, tolerance: 0.01f);

        app.Run(0.6);
        Assert.Equal((-50, null), (X, animator.Playing));
    }
}
