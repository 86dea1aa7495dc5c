namespace Ringway.Game;

/// <summary>What the runner has passed fades before it reaches the camera, where it would fill the screen.</summary>
static class Passing
{
    const float Gone = 6.2f, Whole = 7.9f;

    public static float Opacity(float distanceFromEye) => Math.Clamp((distanceFromEye - Gone) / (Whole - Gone), 0, 1);
}
