namespace Ringway.Engine;

/// <summary>A named motion of an object tree. It holds no state, so every copy of a template shares it.</summary>
public sealed class AnimationClip(string name, params AnimationTrack[] tracks)
{
    public string Name => name;
    public IReadOnlyList<AnimationTrack> Tracks => tracks;
    public float Length { get; } = tracks.Select(track => track.Length).DefaultIfEmpty().Max();
    public bool Loops { get; init; }
}
