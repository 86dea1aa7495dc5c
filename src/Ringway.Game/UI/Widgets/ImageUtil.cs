namespace Ringway.Game;

/// <summary>Shows icons by name.</summary>
public static class ImageUtil
{
    const string Folder = "IconImg/", DefaultIcon = "common_default_head";

    /// <summary>Shows an icon, or the default one in place of a missing one.</summary>
    public static Image SetImage(string name, Image image)
    {
        image.Sprite = Icon(name) ?? Icon(DefaultIcon);
        return image;
    }

    public static Image SetImage(string name, Image image, Vector2 size)
    {
        image.CanvasRect.Size = size;
        return SetImage(name, image);
    }

    public static Image SetImageNativeSize(string name, Image image)
    {
        SetImage(name, image).SetNativeSize();
        return image;
    }

    static Sprite? Icon(string name)
    {
        var sprite = Sprite.Find(Folder + name);
        if (sprite is null)
            Log.Error($"There is no icon \"{Folder}{name}\".");

        return sprite;
    }
}
