namespace Ringway.Game;

// The lights that go with a prize.
public static partial class Pieces
{
    /// <summary>A glow with rays that slowly turn.</summary>
    public static SceneObject Sunburst(string name, Color color, float size) =>
        Box(name,
            Glow("shine", color.WithAlpha(0.35f), size),
            Icon("beams", "sunburst", size, color.WithAlpha(0.4f)).Glowing().With(Motions.Spin(periodSeconds: -24))).Sized(size, size);

    /// <summary>A shower of sparks each time the piece is shown.</summary>
    public static SceneObject Confetti() =>
        Sparks("confetti", Palette.Yellow, count: 60, speed: 1900).Having<CanvasParticles>(sparks => sparks.PlaysOnEnable = true);

    /// <summary>Sparks that scatter from a point whenever their <see cref="CanvasParticles"/> are played.</summary>
    public static SceneObject Sparks(string name, Color color, int count, float speed) =>
        Box(name).Sized(0, 0).With(new CanvasParticles
        {
            Sprite = Sprite.Load("Sprites/sparkle"),
            IsHitTarget = false,
            PlaysOnEnable = false,
            Settings = new()
            {
                Burst = count,
                Duration = 0,
                Lifetime = new(0.5f, 1),
                Speed = new(speed * 0.35f, speed),
                Drag = 3.5f,
                Gravity = new(0, -speed * 0.3f),
                Size = new(22, 54),
                EndScale = 0.3f,
                Spin = new(-240, 240),
                StartColor = new(color, Palette.White),
            },
        });
}
