using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>An ad on the screen: one of our songs, on a sheet above every window of the game.</summary>
public abstract class HouseSpot : Component, IClickHandler
{
    /// <summary>The banner's; a full-screen spot lies one above.</summary>
    protected const int SortingLayer = 100;

    public event Action? Clicked;

    public void OnClick(PointerEvent pointer) => Clicked?.Invoke();

    protected static T Open<T>(SongData song) where T : HouseSpot
    {
        var sheet = Template.Copy(typeof(T).Name);
        sheet.KeepAcrossScenes();
        var spot = sheet.Require<T>();
        ImageUtil.SetImage(song.Cover, spot.Part<Image>("cover"));
        spot.Part<Label>("song").Text = song.Name;
        return spot;
    }

    protected static SceneObject AdTag() =>
        Pill("tag", Palette.Yellow).Sized(180, 56)
            .With(Caption("Text", "ad_tag", 28, Palette.Night).Filling(left: 14, right: 14));

    protected T Part<T>(string name) where T : class => Object.Find(name)!.Require<T>();
}
