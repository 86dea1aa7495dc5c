/*
 * Checks tweens and sequences by stepping an app by known times and reading the target's
 * transform, while the callbacks write to a shared list that shows which ran and in what order.
 */
namespace Ringway.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> calls = [];
    readonly Transform target = SceneObject.Create("target").Transform;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_each_from_where_the_last_one_ended()
    {
        new Sequence(target)
            .Then(target.ScaleTo(3, 1).Eased(Ease.Linear))
            .Alongside(target.MoveBy(new Vector2(0, 50), 0.5f))
            .Then(() => calls.Add("peak"))
            .ThenWait(1)
            .Then(target.ScaleTo(0, 1).Eased(Ease.Linear))
            .OnComplete(() => calls.Add("done"));

        // Half of the way from scale 1 to 3 is 2, and the shorter move beside it has just ended.
        app.Run(0.5);
        Assert.Equal(2, target.LocalScale.X, precision: 3);
        Assert.Equal(50, target.LocalPosition.Y, precision: 3);

        // One long frame must skip nothing.
        app.Step(2);
        // At 2.5 s the growth and the wait have taken 2 s, so the shrinking from 3 to 0 is half
        // done.
        Assert.Equal(1.5, target.LocalScale.X, precision: 3);

        app.Run(0.5);
        Assert.Equal(0, target.LocalScale.X);
        Assert.Equal(["peak", "done"], calls);
    }

    [Fact]
    public void A_killed_tween_does_not_complete_and_one_whose_target_is_gone_calls_nothing()
    {
        Watched(target.ScaleTo(2, 1), "killed").Kill();
        Watched(target.ScaleTo(2, 1), "orphan");
        target.Object.Destroy();

        app.Run(2);

        Assert.Equal(["killed ended"], calls);

        Tween Watched(Tween tween, string name) =>
            tween.OnComplete(() => calls.Add(name + " completed")).OnKill(() => calls.Add(name + " ended"));
    }
}
