namespace Ringway.Engine;

/// <summary>Plays one named clip at a time on its object and the objects below.</summary>
public sealed class Animator : Component
{
    [NotCopied] readonly List<Binding> bindings = [];
    [NotCopied] float clipSeconds, fadedSeconds, fadeLengthSeconds;

    /// <summary>The first one is the default clip.</summary>
    public AnimationClip[] Clips { get; init; } = [];

    /// <summary>Whether the default clip starts each time the object is switched on.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>None once a clip that does not loop has ended.</summary>
    [field: NotCopied]
    public AnimationClip? Playing { get; private set; }

    /// <summary>Starts a clip from its beginning; with no name, the default clip.</summary>
    public void Play(string name = "") => CrossFade(name, 0);

    /// <summary>Starts a clip, and blends into it from wherever its objects stand now.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (Array.Find(Clips, clip => name == "" || clip.Name == name) is not { } found)
        {
            Log.Warning($"\"{Object}\" has no clip named \"{name}\".");
            return;
        }

        (Playing, clipSeconds, fadedSeconds, fadeLengthSeconds) = (found, 0, 0, seconds);
        bindings.Clear();
        bindings.AddRange(found.Tracks.Select(Bind));
        Pose();
    }

    /// <summary>Leaves everything where it stands.</summary>
    public void Stop() => Playing = null;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void Update()
    {
        if (Playing is not { } clip)
            return;

        fadedSeconds += Time.DeltaTime;
        clipSeconds += Time.DeltaTime * Speed;
        if (clip is { Loops: true, Length: > 0 })
            clipSeconds %= clip.Length;
        else if (clipSeconds >= clip.Length && fadedSeconds >= fadeLengthSeconds)
            Stop();

        Pose();
    }

    Binding Bind(AnimationTrack track)
    {
        var target = track.Target == "" ? Object
            : Object.Find(track.Target) ?? throw new KeyNotFoundException($"\"{Object}\" has no \"{track.Target}\" to animate.");
        return new(track, target, track.Property.Get(target));
    }

    void Pose()
    {
        var weight = fadedSeconds < fadeLengthSeconds ? fadedSeconds / fadeLengthSeconds : 1;
        foreach (var (track, target, start) in bindings)
            track.Property.Set(target, float.Lerp(start, track.ValueAt(clipSeconds), weight));
    }

    readonly record struct Binding(AnimationTrack Track, SceneObject Target, float Start);
}
