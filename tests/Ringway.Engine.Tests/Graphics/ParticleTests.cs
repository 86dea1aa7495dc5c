/*
 * Checks that particle streams, bursts and trails come out the same however time is cut into
 * frames. The simulations are stepped directly with chosen time steps, without an app, and then
 * drawn into a DrawList whose vertices reveal where things are. The constructor opens a canvas on
 * that list, ready for Draw.
 */
namespace Ringway.Engine.Tests;

public class ParticleTests
{
    readonly DrawList list = new();

    public ParticleTests() => list.BeginCanvas(Rect.Unit);

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void A_stream_is_spread_evenly_along_the_emitters_way_at_any_frame_rate(int frames)
    {
        // With size 0 the four corners of a particle's quad coincide, so any corner gives its
        // place.
        var particles = new ParticleSimulation(new() { Rate = 10, Lifetime = 5, Size = 0 }, new Random(1));
        particles.Play();
        for (var frame = 0; frame <= frames; frame++)
            particles.Step(frame == 0 ? 0 : 1.05f / frames, Matrix4x4.CreateTranslation(10.5f * frame / frames, 0, 0));

        particles.Draw(list, null, null, Rect.Unit, Matrix4x4.Identity, Color.White);

        var places = list.Vertices.ToArray().Chunk(4).Select(quad => MathF.Round(quad[0].Position.X, 2));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], places.Order());
    }

    [Fact]
    public void Bursts_add_up_to_the_limit_and_die_out()
    {
        var particles = new ParticleSimulation(new() { Burst = 30, MaxParticles = 50, Lifetime = 1 }, new Random(1));
        int CountAfter(float seconds, bool play)
        {
            if (play) particles.Play();
            particles.Step(seconds, Matrix4x4.Identity);
            return particles.Count;
        }

        // The second burst finds room for 20 of its 30. Those 20 outlive the first burst, which is
        // past its 1 second by the third step.
        Assert.Equal([30, 50, 20, 0],
            new[] { CountAfter(0.1f, true), CountAfter(0.6f, true), CountAfter(0.6f, false), CountAfter(9, false) });
        Assert.False(particles.IsAlive);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(60)]
    [InlineData(1000)]
    public void A_trail_is_as_long_as_its_time_at_any_frame_rate(int framesPerSecond)
    {
        var trail = new Trail();
        for (var frame = 1; frame <= 2 * framesPerSecond; frame++)
            trail.Step(1f / framesPerSecond, new(10f * frame / framesPerSecond, 0, 0), lifetimeSeconds: 0.5f);

        trail.Draw(list, null, null, Rect.Unit, new(0.5f, 1, 1, Color.White, Color.Clear));

        Assert.Equal(20, list.Vertices[0].Position.X, precision: 2);
        // After 2 seconds at 10 units a second the head is at 20 and the tail 0.5 seconds behind,
        // at 15. At 7 frames a second that is 3.5 frames back, so the tail must be cut between two
        // recorded points.
        Assert.Equal(15, list.Vertices[^1].Position.X, precision: 2);
    }
}
