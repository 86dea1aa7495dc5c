/*
 * Tests pooling of scene objects: copies are spawned from a template, recycled and handed out
 * again. A fresh template and application serve each test, and the Witness component on the
 * template records where a copy stood when it was created.
 */
namespace Ringway.Game.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject template = new SceneObject("part").With(new Witness());

    public void Dispose() => app.Dispose();

    [Fact]
    public void Copies_wake_in_their_place_and_are_reused_in_turn()
    {
        var parent = SceneObject.Create("parent");
        var first = template.Require<Witness>().Spawn(parent, Vector3.UnitZ);
        Assert.Equal(Vector3.UnitZ, first.CreatedAt);
        // Waiting copies have not run OnCreate yet. It runs at the first spawn, after the position
        // is set, so CreatedAt equals the requested place.
        Assert.All(template.GetPooled(), waiting => Assert.Null(waiting.Require<Witness>().CreatedAt));

        first.Transform.SetScale(5);
        first.Recycle();
        var next = Enumerable.Range(0, 4).Select(_ => template.Spawn()).ToList();

        // Index 2 means that two other copies go out before the one just recycled.
        Assert.Equal(2, next.IndexOf(first.Object));
        // The scale of 5 and the old parent must not carry over to the next use.
        Assert.Equal((Vector3.One, true, null), (first.Transform.LocalScale, first.IsRunning, first.Object.Parent));
        Assert.Equal((0, 4), (template.CountPooled(), template.CountSpawned()));

        ObjectPool.RecycleAll();
        Assert.Equal((4, 0), (template.CountPooled(), template.CountSpawned()));
        Assert.All(next, copy => Assert.False(copy.ActiveSelf));
    }

    [Fact]
    public void Strangers_are_destroyed_and_destroyed_copies_are_never_handed_out()
    {
        var stranger = Template.Copy(template);
        var twice = template.Spawn();
        // The waiting copies are destroyed behind the pool's back, so the last spawn must skip
        // them and deliver a living one.
        template.GetPooled().ForEach(waiting => waiting.Destroy());

        stranger.Recycle();
        twice.Recycle();
        // Recycling a copy a second time destroys it, just like an object the pool did not make.
        // The step lets the destruction take effect before it is checked.
        twice.Recycle();
        app.Step();

        Assert.False(stranger.IsAlive || twice.IsAlive);
        Assert.True(template.Spawn().ActiveInHierarchy);
    }

    [Fact]
    public void A_new_scene_gets_a_new_pool()
    {
        Resources.Register("Scenes/Next", () => new SceneObject("Next"));
        template.CreatePool(5);

        Scenes.Load("Next");
        app.Step();

        Assert.Equal(0, ObjectPool.CountAllPooled());
        Assert.True(template.Spawn().ActiveInHierarchy);
    }

    sealed class Witness : Component
    {
        /// <summary>
        /// Null stands for "not created yet", which a plain vector could not tell from the origin.
        /// </summary>
        public Vector3? CreatedAt { get; private set; }

        protected override void OnCreate() => CreatedAt = Transform.Position;
    }
}
