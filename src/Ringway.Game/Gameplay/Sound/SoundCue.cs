namespace Ringway.Game;

/// <summary>A sound with several takes, of which one is chosen at random each time.</summary>
public sealed class SoundCue
{
    public string Name = "";
    public AudioClip?[] Sounds = new AudioClip?[1];
}
