namespace Ringway.Game;

/// <summary>Marks a decoration that a chart may give a size. No decoration changes with it yet.</summary>
public sealed class ComSetSize : Component
{
    public ParticleSystem? ps;
    public int type;

    public void SetSize(float size) { }
}
