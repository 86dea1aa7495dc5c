namespace Ringway.Game;

/// <summary>Sprites that are listed one by one.</summary>
public sealed class SpriteGroup
{
    public string GroupName = "";
    public List<Sprite?> Sprites = [];
}

/// <summary>All the sprites of a resource folder, each read when it is first asked for.</summary>
public sealed record SpriteAtlas(string Folder)
{
    public Sprite? GetSprite(string name) => Sprite.Find(Folder + name);
}
