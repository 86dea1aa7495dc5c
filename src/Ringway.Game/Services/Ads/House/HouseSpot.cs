namespace Ringway.Game;

/// <summary>An ad on the screen: one of our songs, on a sheet above every window of the game.</summary>
public abstract class HouseSpot : Component, IClickHandler
{
    /// <summary>The banner's; a full-screen spot lies one above.</summary>
    protected const int SortingLayer = 100;

    protected static readonly Color Quiet = Color.White.WithAlpha(0.6f);

    public event Action? Clicked;

    public void OnClick(PointerEvent pointer) => Clicked?.Invoke();

    protected static T Open<T>(SongData song) where T : HouseSpot
    {
        var sheet = Template.Copy(typeof(T).Name);
        sheet.KeepAcrossScenes();
        var spot = sheet.Require<T>();
        spot.Part<Image>("cover").Sprite = Sprite.Find("IconImg/" + song.Cover) ?? Sprite.Load("IconImg/common_default_head");
        spot.Part<Label>("song").Text = song.Name;
        return spot;
    }

    protected static SceneObject Picture(string name, CanvasRect rect, string? sprite, Color? color = null) =>
        new SceneObject(name, rect).With(new Image { Sprite = sprite is null ? null : Sprite.Load(sprite), Color = color ?? Color.White });

    protected static SceneObject Painted(string name, CanvasRect rect, Texture texture) =>
        new SceneObject(name, rect).With(new Image { Texture = texture });

    protected static SceneObject Words(string name, CanvasRect rect, float size, Color color, TextAlign align = TextAlign.Center) =>
        new SceneObject(name, rect).With(new Label { FontSize = size, Color = color, Align = align });

    protected static SceneObject Phrase(string key, CanvasRect rect, float size, Color color, TextAlign align = TextAlign.Center) =>
        Words(key, rect, size, color, align).With(new LocalizationText { key = key });

    protected static SceneObject AdTag(CanvasRect rect) =>
        Picture("tag", rect, "Sprites/Ads/pill", ConstantData.YellowBtn)
            .With(Phrase("ad_tag", CanvasRect.Stretched(left: 14, right: 14), 28, Color.Hex(0x1A0B45)));

    protected T Part<T>(string name) where T : class => Object.Find(name)!.Require<T>();
}
