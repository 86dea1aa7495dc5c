/*
 * Checks what a camera draws, in which order, and how a rig moves its view between virtual
 * cameras. The camera starts at the origin looking along +Z, so an object's z is its depth.
 * Triangle places one small mesh at a given depth, and DrawnDepths draws the scene and reads the
 * depths back in drawing order. The DrawList is reused between draws, and the tests rely on each
 * draw replacing what it held.
 */
namespace Ringway.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    readonly TestApp app = new();
    readonly DrawList list = new();
    readonly Camera camera;

    public CameraTests() => camera = SceneObject.Create("Camera").Add(new Camera { FarClip = 50, LayerMask = ~(1 << 10) });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Only_what_is_in_sight_is_drawn_by_order_and_then_from_far_to_near()
    {
        Triangle(z: 45).Material = new() { Order = 1 };
        foreach (var z in new[] { 10, -20, 40, 60, 25, 16_400 }) Triangle(z);
        Triangle(z: 30).Object.Layer = 10;
        Triangle(z: 31).Object.SetActive(false);

        // -20 is behind the camera, 60 and 16,400 are beyond the far clip of 50, and 30 and 31 are
        // on a masked layer and inactive. 45 comes last although it is farthest, because order
        // goes before depth. Three triangles share one batch, and the one with its own material
        // makes the second.
        Assert.Equal([40, 25, 10, 45], DrawnDepths());
        Assert.Equal(2, list.Batches.Length);
    }

    [Fact]
    public void A_renderer_is_found_again_after_its_parent_moves_or_its_mesh_grows_into_sight()
    {
        var parent = SceneObject.Create("Parent");
        Triangle(z: 500).Object.SetParent(parent);
        var growing = Triangle(z: 300);
        Assert.Empty(DrawnDepths());

        // The child at 500 comes to 20. The other object stays at 300, but one corner of its mesh
        // now reaches back to 10.
        parent.Transform.LocalPosition = new(0, 0, -480);
        growing.Mesh!.Set([new(0, 0, -290), Vector3.UnitX, Vector3.UnitY], [0, 1, 2]);
        // The stretched mesh is drawn first although its first corner reads 10, because most of it
        // lies far behind the triangle at 20.
        Assert.Equal([10, 20], DrawnDepths());

        parent.DestroyNow();
        Assert.Equal([10], DrawnDepths());
    }

    [Fact]
    public void A_flight_down_a_long_track_allocates_nothing()
    {
        for (var i = 0; i < 2000; i++) Triangle(z: i * 2);
        var companion = Triangle(z: 8).Object.With(
            new TrailRenderer(), new ParticleSystem { PlaysOnEnable = true, Settings = new() { Rate = 60 } });
        companion.SetParent(camera.Object);
        // Warm-up lets buffers reach their working size before allocations are counted. Both
        // flights cover 700 × 3 = 2100 units, well within the 4000-unit track, so there is
        // something to draw throughout.
        Fly(frames: 200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fly(frames: 500);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fly(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                camera.Transform.Translate(Vector3.UnitZ * 3);
                app.Application.Tick(TestApp.FrameSeconds);
                app.Application.Draw(list);
            }
        }
    }

    [Fact]
    public void The_rig_follows_at_once_and_eases_over_to_a_camera_of_higher_priority()
    {
        camera.Object.Add(new CameraRig { DefaultBlendSeconds = 0.5f });
        var runner = SceneObject.Create("Runner").Transform;
        SceneObject.Create("Near").Add(new VirtualCamera { Follow = runner, Offset = new(0, 0, -8), FieldOfView = 30 });
        runner.Position = new(0, 0, 100);
        app.Step();
        // With no earlier view to blend from, the first virtual camera takes over at once: 100 - 8
        // = 92.
        Assert.Equal((92, 30), (camera.Shot.Position.Z, camera.FieldOfView));

        SceneObject.Create("Far").Add(
            new VirtualCamera { Follow = runner, Offset = new(0, 0, -12), FieldOfView = 50, Priority = 1 });
        app.Step(0.25);
        // Halfway through the blend of 0.5 seconds, both values are midway: 92 to 88 gives 90, and
        // 30 to 50 gives 40.
        Assert.Equal((90, 40), (camera.Shot.Position.Z, camera.FieldOfView));

        app.Step(0.3);
        Assert.Equal((88, 50), (camera.Shot.Position.Z, camera.FieldOfView));
        // The rig changes the camera's Shot and leaves its transform alone.
        Assert.Equal(Vector3.Zero, camera.Transform.LocalPosition);
    }

    [Fact]
    public void A_mesh_leaves_out_the_unused_tail_of_reused_arrays()
    {
        var mesh = new Mesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitY, new(99)], [1, 2, 0, 0, 0, 0]);

        // The trailing 0, 0, 0 forms no triangle and is dropped. The vertex at 99 is used by no
        // triangle, so it must not widen the bounds.
        Assert.Equal([1, 2, 0], mesh.Triangles.ToArray());
        Assert.Equal(new(1, 1, 0), mesh.Bounds.Max);
        Assert.Equal(Vector3.UnitZ, mesh.Normals[0]);
    }

    static MeshRenderer Triangle(float z)
    {
        var mesh = new Mesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]);
        var renderer = SceneObject.Create("Triangle").Add(new MeshRenderer { Mesh = mesh });
        renderer.Transform.Position = new(0, 0, z);
        return renderer;
    }

    float[] DrawnDepths()
    {
        app.Application.Draw(list);
        // The first corner of a triangle from Triangle is at the mesh's origin, so its z is the
        // object's own depth.
        return [.. list.Vertices.ToArray().Chunk(3).Select(triangle => triangle[0].Position.Z)];
    }
}
