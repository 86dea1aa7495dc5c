/*
 * Checks the scenery that goes with a track: tunnels, lights, texture sweeps, colour gates and
 * idle movement. Two tests run a chart to chosen song times and read the scene objects there; the
 * last needs no level and puts the moving components on an object of its own.
 */
using static Ringway.Testing.TestChart;

namespace Ringway.Game.Tests;

public sealed class TrackDressingTests
{
    [Fact]
    public void Tunnels_stand_at_their_notes_and_switches_fire_at_theirs()
    {
        using var game = TestGame.InRun(Of(
            Ring(1, action: "switch_0"), Ring(2, action: "switch_1|uvMover_1.5"), Ring(10, action: "t_3")));
        var (lights, sweep) = (Scenes.Find("LightObjs")!, Scenes.Find<UVMoverOnce>()!);
        var swept = sweep.Object.Require<Renderer>().Material!;

        game.RunToSongTime(1);
        var tunnel = Assert.Single(SceneObjManager.Instance.Object.Children).Transform;
        // The tunnel already stands at 1 s although its note is due at 10 s, so its distance is
        // that time multiplied by the speed.
        Assert.Equal((10 * Gamer.Instance.speedOrDis, 3), (tunnel.Position.Z, tunnel.LocalScale.Z));
        Assert.All(lights.Tree(), light => Assert.Equal(0, Camera.Main!.LayerMask & (1 << light.Layer)));

        game.RunToSongTime(2.75f);
        Assert.All(lights.Tree(), light => Assert.Equal(0, light.Layer));
        // The sweep starts at 2 s and takes 1.5 s, so at 2.75 s it has covered 0.75 / 1.5 = 0.5 of
        // the way. It ends at 3.5 s, just before the last check.
        var share = (swept.MainTextureOffset - sweep.startOffset).Length() / (sweep.endOffset - sweep.startOffset).Length();
        Assert.Equal(0.5, share, tolerance: 0.03);

        game.RunToSongTime(3.55f);
        Assert.Equal(sweep.endOffset, swept.MainTextureOffset);
    }

    [Fact]
    public void A_gate_wipes_the_scene_to_the_runners_new_colour()
    {
        using var game = TestGame.InRun(Of(Ring(0.5f), Ring(1, kind: RingKind.ColorGate)));
        var wipe = Gamer.Instance.modifySceneColor!;
        var material = wipe.Object.Require<Renderer>().Material!;
        var before = RunnerColor();

        game.RunToSongTime(1);
        // Stops one frame before the end of the wipe, while the material still holds both the old
        // and the new colour. The next step makes the new one the base colour.
        game.RunFrames(wipe.times - 1);
        Assert.Equal((before, RunnerColor()), (material.GetColor("_Color0"), material.GetColor("_Color1")));

        game.Step();
        Assert.Equal((RunnerColor(), wipe.endValue), (material.GetColor("_Color0"), material.GetFloat("_UVYValue")));

        // Looks the colour up at each call, so the old one has to be stored before the gate
        // changes the index.
        Color RunnerColor() => wipe.gradient.Keys[Gamer.Instance.player.playerInfo.colorIndex].Color;
    }

    [Fact]
    public void Textures_scroll_every_second_frame_and_spinners_by_their_timer()
    {
        using var app = new TestApp();
        var material = new Material { MainTexture = new Texture(1, 1) };
        var dressed = SceneObject.Create("dressed")
            .With(new MeshRenderer { Material = material }, new UVMover { verticalSpeed = 0.125f }, new Rotator { z = 2 });

        app.Run(1);
        // 3.75 is 30 scrolls of 0.125, one for every second frame of 60. The angle of 118 is 59
        // turns of 2.
        Assert.Equal((new Vector2(0, 3.75f), 118), (material.MainTextureOffset, dressed.Transform.LocalAngles.Z));

        app.Run(4.5);
        // Scrolling on without a limit would have reached 3.75 + 4.5 * 3.75 = 20.625, so the range
        // shows that the offset is brought back.
        Assert.InRange(material.MainTextureOffset.Y, 0, 3);
    }
}
