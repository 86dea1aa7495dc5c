namespace Ringway.Game;

/// <summary>A named sound that comes from the sound cache when it is first needed.</summary>
public sealed class AudioClipInfo(string name, AudioClip? clip = null)
{
    public string Name => name;

    public AudioClip? Clip => clip ??= SoundAssetManager.Instance.Load(name);
}
