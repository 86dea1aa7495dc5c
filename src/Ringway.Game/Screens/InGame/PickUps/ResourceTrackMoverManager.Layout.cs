/*
 * Builds the templates for the flying gem, the flying coin and the burst at landing. Gem and coin
 * share one construction and differ in sprite and colour. OnCreate loads the templates by the
 * resource names declared here.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class ResourceTrackMoverManager
{
    const string GemTemplate = "Effect/ReceivedFX1", CoinTemplate = "Effect/ReceivedReviveCoinFX";
    const string BurstTemplate = "Effect/ReceivedFX2";

    [Resource(GemTemplate)]
    static SceneObject GemLayout() => Projectile("ReceivedFX1", "gem", Palette.Blue);

    [Resource(CoinTemplate)]
    static SceneObject CoinLayout() => Projectile("ReceivedReviveCoinFX", "coin", Palette.Purple);

    [Resource(BurstTemplate)]
    static SceneObject BurstLayout() => Sparks("ReceivedFX2", Palette.Blue, count: 10, speed: 520);

    static SceneObject Projectile(string name, string sprite, Color light)
    {
        var trail = new CanvasTrail { Color = light.WithAlpha(0.7f), LifetimeSeconds = 0.16f, StartWidth = 34, IsHitTarget = false };
        var treasure = new CanvasParticles
        {
            Sprite = Sprite.Load("Sprites/" + sprite),
            IsHitTarget = false,
            Settings = new() { Burst = 1, Lifetime = 60, Size = 72, Rotation = new(-20, 20), Spin = new(-90, 90), Glows = false },
        };
        // The trail must stay the first child, because TrackMover looks for it only there. The
        // body is a separate child so that it can stay flat while its parent turns.
        var projectile = Box(name,
            Box("trail").With(trail),
            Box("body", Glow("light", light.WithAlpha(0.6f), 220), Box("treasure").With(treasure))).Sized(0, 0);
        // A zero screenDelta replaces the component's default offset, so the flight ends exactly
        // on the counter. Speeding up from 850 to 2400 at 4500 takes about 0.34 seconds.
        return projectile.With(new TrackMover
        {
            startTransform = projectile.Transform,
            facingViewer = projectile.Child("body")!.Transform,
            moveVelocity = 850,
            minVelocity = 300,
            maxVelocity = 2400,
            acceleration = 4500,
            rotateVelocity = 200,
            maxSize = 0.052f,
            screenDelta = Vector3.Zero,
        });
    }
}
