/*
 * Waits for the song list to open after the home scene, and finds a song's card by looking,
 * turning the wheel and looking again.
 */
namespace Ringway.Testing;

// The song list.
public sealed partial class TestGame
{
    public static TestGame InSongList(Action<TestGame>? prepare = null)
    {
        var game = AtHome(prepare);
        game.RunUntilOpen<SongListWnd>();
        game.Run(0.6);
        return game;
    }

    /// <summary>Turns the wheel until the active window's list shows a song's whole card.</summary>
    public SongItem ScrollToCard(int songId)
    {
        var window = WindowManager.ActiveWindow!;
        var list = window.WndObject!.Find("ScrollViewPlus")!;
        // Looking comes before turning, so a card already in view moves nothing. The wheel goes
        // one way, for at most 40 looks.
        for (var turn = 0; turn < 40; turn++)
        {
            if (list.GetAllInTree<SongItem>().FirstOrDefault(IsInView) is { } card)
                return card;

            this.Wheel(window.TemplateName + "/ScrollViewPlus", -1);
            Run(0.4);
        }

        throw new InvalidOperationException($"The list never shows song {songId}.");

        // A card without song data never matches, and one cut off at the list's lower Y bound is
        // scrolled further.
        bool IsInView(SongItem card) =>
            card.Object.ActiveSelf && card.sData?.SongId == songId
            && card.CanvasRect.WorldArea.Min.Y >= list.CanvasRect.WorldArea.Min.Y;
    }
}
