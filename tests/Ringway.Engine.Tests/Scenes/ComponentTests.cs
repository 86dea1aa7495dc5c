/*
 * Checks the life of scene objects and their components: the order of hooks, faults, routines,
 * delayed calls, scene loading, parenting and update order. Most tests attach Recorder components
 * that write each hook call into the shared list calls, which is then compared with the exact
 * sequence expected. Frames advance when a test steps the app, at 60 a second, so frame numbers
 * and delays can be worked out by hand. Create puts an object into the scene at once, while one
 * made with new joins when it gets a parent there.
 */
namespace Ringway.Engine.Tests;

public sealed class ComponentTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Hooks_follow_the_objects_life()
    {
        var parent = SceneObject.Create("parent").Inactive();
        var child = new SceneObject("child").With(new Recorder { OnCall = calls.Add });
        child.SetParent(parent);
        // Under an inactive parent not even OnCreate may run.
        Assert.Empty(calls);

        parent.SetActive(true);
        Assert.Equal(["create", "enable"], calls);

        app.Step();
        // Switching off calls OnDisable at once. The step that follows adds nothing, and switching
        // on again brings OnEnable but no second OnStart.
        parent.SetActive(false);
        app.Step();
        parent.SetActive(true);
        parent.Destroy();
        // Destroy waits for the end of the next frame, so the child still gets one more update and
        // late update before it is disabled and destroyed.
        Assert.True(child.Exists());

        app.Step();
        Assert.Null(child.OrNull());
        Assert.Equal(
            ["create", "enable", "start", "update", "late", "disable", "enable", "update", "late", "disable", "destroy"], calls);
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_and_the_frame_goes_on()
    {
        // OnCall is set after Add, so create and enable go unrecorded. Assigning to a discard lets
        // a conditional expression that throws stand as the lambda's body.
        SceneObject.Create("faulty").Add<Recorder>().OnCall =
            call => _ = call == "update" ? throw new FormatException("boom") : 0;
        SceneObject.Create("sound").Add<Recorder>().OnCall = calls.Add;

        // The faulty component was made first, so its exception comes before the other one's
        // update and must not prevent it.
        app.StepUnchecked();

        Assert.Contains("update", calls);
        Assert.Contains(nameof(Recorder), Assert.Single(app.TakeFaults()).StackTrace);
    }

    [Fact]
    public void A_routine_steps_at_once_then_as_it_waits_and_ends_with_its_host()
    {
        var host = SceneObject.Create("host").Add<Recorder>();
        host.StartRoutine(Outer());
        // The routine runs to its first wait inside StartRoutine, before any frame.
        Assert.Equal(["first 0"], calls);

        app.RunFrames(32);
        // Switching the host off ends the routine for good, even though it is on again before the
        // next frame. The pending wait would have ended in frame 61; instead its finally block
        // runs in frame 33.
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        app.RunFrames(60);

        Assert.Equal(["first 0", "inner 1", "end of frame 1", "half a second 31", "unwound 33"], calls);

        IEnumerable<Wait> Outer()
        {
            Note("first");
            // The inner routine also starts at once. When it finishes in frame 1 the outer one
            // goes on in the same frame, and half a second from there is 30 frames, which gives
            // 31.
            yield return Wait.For(Inner());
            yield return Wait.EndOfFrame;
            Note("end of frame");
            yield return Wait.Seconds(0.5f);
            Note("half a second");
            try
            {
                yield return Wait.Seconds(0.5f);
                Note("too late");
            }
            finally
            {
                Note("unwound");
            }
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.NextFrame;
            Note("inner");
        }

        void Note(string what) => calls.Add($"{what} {Time.FrameCount}");
    }

    [Fact]
    public void A_delayed_call_follows_the_time_scale_and_dies_with_its_owner()
    {
        var owner = SceneObject.Create("owner");
        Delay.Call(1, () => calls.Add("due"));
        Delay.Call(1, () => calls.Add("orphaned"), owner);
        Delay.Call(1, () => calls.Add("cancelled")).Cancel();
        owner.Destroy();
        Time.Scale = 2;

        // At double speed 29 frames make 58/60 of a second, just short of the delay, and the
        // thirtieth completes it.
        app.RunFrames(29);
        Assert.Empty(calls);
        app.RunFrames(1);
        Assert.Equal(["due"], calls);
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_spares_only_what_was_kept()
    {
        foreach (var name in new[] { "First", "Second", "Extra" })
            Resources.Register("Scenes/" + name, () => new SceneObject(name).With(new SceneObject("In" + name)));

        // Scene names are found regardless of case: this loads the scene registered as "First".
        Scenes.Load("first");
        app.Step();
        SceneObject.Create("Kept").KeepAcrossScenes();
        SceneObject.Create("Lost");
        var overtaken = Scenes.Load("Extra", additive: true);
        // A load that replaces the scene cancels the additive one requested before it in the same
        // frame. The old scene stays findable until the frame ends.
        Scenes.Load("Second");
        Assert.NotNull(Scenes.Find("InFirst"));

        app.Step();
        // The overtaken load counts as done but has no scene, so whoever waits for it is released.
        Assert.True(overtaken is { IsDone: true, Scene: null });
        Scenes.Load("Extra", additive: true);
        app.Step();

        Assert.Equal(["Kept", "Second", "InSecond", "Extra", "InExtra"], Scenes.Objects().Select(found => found.Name));
        // An additive load leaves the active scene as it was.
        Assert.Equal("Second", Scenes.Active.Name);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var parent = SceneObject.Create("parent");
        var child = new SceneObject("child") { Transform = { LocalPosition = Vector3.UnitX } };
        child.SetParent(parent);
        Assert.Equal(Vector3.UnitX, child.Transform.Position);

        parent.Transform.LocalAngles = new Vector3(0, 0, 270);
        parent.Transform.Rotate(Vector3.UnitZ, 180);
        parent.Transform.LocalPosition = new Vector3(0, 0, 5);
        // 270 + 180 degrees is 90, which turns the child's (1, 0, 0) into (0, 1, 0), and the
        // parent's offset adds z = 5. Without a parent, the child's local values must now equal
        // this world pose.
        child.SetParent(null, keepWorldPosition: true);

        Assert.InRange(Vector3.Distance(new Vector3(0, 1, 5), child.Transform.LocalPosition), 0, 1e-5f);
        Assert.Equal(90, child.Transform.LocalAngles.Z, precision: 3);
    }

    [Fact]
    public void Updates_follow_the_stated_order_whatever_the_order_of_making_and_switching_on()
    {
        var late = SceneObject.Create("late").With(new Recorder { OnCall = call => calls.Add("late " + call) });
        var reader = SceneObject.Create("reader").With(new Recorder { OnCall = call => calls.Add("reader " + call) });
        var writer = SceneObject.Create("writer").With(new Writer { OnCall = call => calls.Add("writer " + call) });
        app.Step();
        writer.SetActive(false);
        app.Step();
        // The calls up to here are dropped; they include the writer's OnStart, so it does not
        // appear again below.
        calls.Clear();

        writer.SetActive(true);
        app.Step();
        late.SetActive(false);
        app.Step();
        late.SetActive(true);
        // Added to a live object, the component is created and enabled at once, but its OnStart
        // waits for the next step, ahead of all updates.
        reader.With(new Writer { OnCall = call => calls.Add("second writer " + call) });
        app.Step();

        // Writers go first through their order of -1, even when switched on last. Among components
        // of equal order the time of switching on decides, so late moves behind reader once it has
        // been off and on.
        string[] frame = ["writer update", "late update", "reader update", "writer late", "late late", "reader late"];
        Assert.Equal(["writer enable", .. frame, "late disable", .. frame.Except(["late update", "late late"]), "late enable",
            "second writer create", "second writer enable", "second writer start", "writer update", "second writer update",
            "reader update", "late update", "writer late", "second writer late", "reader late", "late late"], calls);
    }

    /// <summary>
    /// The attribute is the one difference from Recorder.
    /// </summary>
    [UpdateOrder(-1)]
    sealed class Writer : Recorder;

    class Recorder : Component
    {
        /// <summary>
        /// Set it in an initializer, before the object joins the scene, to catch OnCreate and
        /// OnEnable too.
        /// </summary>
        public Action<string>? OnCall { get; set; }

        protected override void OnCreate() => OnCall?.Invoke("create");
        protected override void OnEnable() => OnCall?.Invoke("enable");
        protected override void OnStart() => OnCall?.Invoke("start");
        protected override void Update() => OnCall?.Invoke("update");
        protected override void LateUpdate() => OnCall?.Invoke("late");
        protected override void OnDisable() => OnCall?.Invoke("disable");
        protected override void OnDestroy() => OnCall?.Invoke("destroy");
    }
}
