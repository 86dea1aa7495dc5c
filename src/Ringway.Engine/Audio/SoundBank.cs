namespace Ringway.Engine;

/// <summary>Names a sound of a <see cref="SoundBank"/>.</summary>
public readonly record struct SoundHandle(int Index);

/// <summary>Short sounds decoded ahead of need, which start with the card's next request and may overlap.</summary>
public sealed class SoundBank(AudioMixer mixer)
{
    readonly List<AudioClip> clips = [];

    public SoundHandle Load(AudioClip clip)
    {
        if (mixer.Output != null)
            Task.Run(clip.OpenReader);
        clips.Add(clip);
        return new SoundHandle(clips.Count - 1);
    }

    public void Play(SoundHandle sound, float volume = 1)
    {
        if (!mixer.IsHeld)
            mixer.Output?.Add(new Voice(clips[sound.Index], from: 0, start: null, volume));
    }
}
