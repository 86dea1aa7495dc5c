/*
 * Builds a runner's scene tree from the last part of its resource name, which also picks its
 * RunnerLook and its body picture. Runner creates the wake and the burst anchor first, because the
 * same instances go both into the tree and into the Player fields that refer to them. Model hands
 * the wake and the streamers to the ModifyColorrrrr as well, so the parts that change colour are
 * wired in one place. Burst makes a runner's own burst as well as the common one.
 */
using static Ringway.Game.TrackArt;

namespace Ringway.Game;

/// <summary>The runners, with their trails and hit bursts and the circle that they ride on.</summary>
static class RunnerArt
{
    const float BodySize = 0.36f, MarkSize = 0.09f, StreamSpeed = 10;

    static readonly Color MarkInk = Color.Hex(0x1A0B45).WithAlpha(0.62f);

    [Resource("Player/Orb"), Resource("Player/Dart"), Resource("Player/Prism")]
    [Resource("Player/Comet"), Resource("Player/Manta"), Resource("Player/Nova")]
    static SceneObject Runner(string resourceName)
    {
        // "Player/Dart" gives "Dart", which names the root object, selects the look and, in lower
        // case, the picture "Track/runner_dart".
        var name = Path.GetFileName(resourceName);
        var look = RunnerLook.Of(name);
        var wake = new ParticleSystem { Material = Sparks(TrackOrder.Sparks, look), Settings = look.Wake, PlaysOnEnable = true };
        var burstAnchor = new SceneObject("ExplodeParent");
        // Tail and anchor are children of the model, so they go round the circle with it.
        var model = Model(name, look, wake).With(new SceneObject("Tail").MovedTo(0, 0, -0.1f).With(wake), burstAnchor);
        var player = new Player { tail = wake, explodeParent = burstAnchor.Transform };
        // Only the model hangs under the Rotator: turning that object about the axis carries the
        // runner round, while the judging circle beside it stays put.
        var runner = new SceneObject(name).With(player).With(
            JudgingCircle(),
            new SceneObject("Rotator").With(new RotateController()).With(model));

        // The first runner's burst is the common one, which the run hands to any runner that brings none.
        if (name != "Orb")
        {
            // One burst instance serves twice: the anchor gives it its place, and the player keeps
            // it to play.
            var burst = Burst("Explode", look);
            burstAnchor.With(burst);
            player.LoadExploadeEffect(burst);
        }
        return runner;
    }

    [Resource("SceneObj/ExploreNormal")]
    static SceneObject CommonBurst() => Burst("ExploreNormal", RunnerLook.Of("Orb"));

    // Turned so that the top of its picture points at the axis.
    static SceneObject Model(string name, RunnerLook look, ParticleSystem wake)
    {
        var glow = new Billboard { Material = Glowing(TrackOrder.RunnerGlow, "Track/glow"), Size = 0.62f, Throb = 0.04f };
        var body = new Billboard
        {
            Material = Dyed(TrackOrder.Runner, $"Track/runner_{name.ToLowerInvariant()}", 256),
            Size = BodySize,
            SpinDegreesPerSecond = look.SpinDegreesPerSecond,
            Throb = look.Throb,
        };
        var mark = new Billboard { Material = Painted(TrackOrder.Mark, "Track/mark_0"), Size = MarkSize, Tint = MarkInk };
        var ribbon = new Material(new("Ribbon")) { Order = (int)TrackOrder.Trail };
        // Made into a list because it is used twice below, for the trail renderers and for the
        // children. A lazy query would build new streamers each time, and the recoloured trails
        // would not be those in the scene.
        List<SceneObject> streamers = [.. look.Streamers.Select(streamer => Trail(streamer, ribbon))];

        // At (0.925, 0) the quarter turn takes local up to (-1, 0), towards the axis, and local x
        // to (0, 1), along the circle, so a streamer's Side spreads the ribbons sideways.
        // RingColors has four keys, so the textures run from mark_0 to mark_3 in the order of the
        // colour indices. The two notShareMaterials lists go in step, a property name for each
        // billboard.
        return new SceneObject("Model", new Transform { LocalAngles = new(0, 0, 90) }).MovedTo(RidingRadius, 0).With(
            glow, body, mark,
            new ModifyColorrrrr
            {
                gradient = RingColors,
                materials = [mark.Material],
                textures = [.. RingColors.Keys.Select((_, index) => Picture($"Track/mark_{index}", 128))],
                notShareMaterials = [glow, body],
                notShareMaterialsPropertyName = [Material.Tint, Material.Tint],
                particleSystems = [wake],
                trailRenderers = [.. streamers.Select(streamer => streamer.Require<TrailRenderer>())],
            }).With(streamers);
    }

    static SceneObject Trail(Streamer streamer, Material ribbon) => new SceneObject("Trail").MovedTo(streamer.Side, 0).With(
        new TrailRenderer
        {
            Material = ribbon,
            LifetimeSeconds = streamer.Seconds,
            StartWidth = streamer.Width,
            EndWidth = streamer.EndWidth,
            StreamSpeed = StreamSpeed,
        });

    /// <summary>
    /// Only the sparks follow the look; the flash is alike for all runners. By TrackOrder the flash
    /// is drawn behind the runner and the sparks in front of it.
    /// </summary>
    static SceneObject Burst(string name, RunnerLook look) => new SceneObject(name).With(
        new SceneObject("Cube_fx").With(
            new ParticleSystem { Material = Sparks(TrackOrder.Burst, look), Settings = look.Burst, MovesWithObject = true }),
        new SceneObject("Highlight_fx").With(
            new ParticleSystem
            {
                Material = Glowing(TrackOrder.Flash, "Track/flash"),
                MovesWithObject = true,
                Settings = new()
                {
                    Burst = 1,
                    MaxParticles = 4,
                    Lifetime = 0.28f,
                    Size = 0.3f,
                    EndScale = 3,
                    ColorOverLife = new(Color.White, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)),
                },
            }));

    static Material Sparks(TrackOrder order, RunnerLook look) => Glowing(order, $"Track/spark_{look.Spark}");

    static SceneObject JudgingCircle() => new SceneObject("JudgingCircle").With(new Wireframe
    {
        Material = Lines(TrackOrder.JudgingCircle),
        Strokes = [Stroke.Polygon(96, RidingRadius, 0, Color.Hex(0xD9CCFF).WithAlpha(0.46f), 0.024f)],
    });
}
