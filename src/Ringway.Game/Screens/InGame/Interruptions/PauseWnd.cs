/*
 * Offers the two ways out of a pause and passes the choice on over the bus. OnOpen binds the
 * buttons by the names that Layout gives them, so the two must change together. Either handler
 * sends its message first and then closes the window.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>The window over a stopped run, which continues it or ends it where it stands.</summary>
[WindowTemplate(nameof(PauseWnd))]
public sealed class PauseWnd : Window<PauseWnd>
{
    protected override bool OnOpen()
    {
        OnClick("coinBtn", ContinueGame);
        OnClick("backBtn", Back);
        return base.OnOpen();
    }

    [Resource(nameof(PauseWnd))]
    static SceneObject Layout() =>
        Dialog(nameof(PauseWnd),
            Emblem("pause", Palette.Blue),
            Title("paused"),
            Row("buttons", gap: 48,
                RoundButton("backBtn", "home"),
                PillButton("coinBtn", "continue", Palette.Yellow, icon: "play")));

    void ContinueGame()
    {
        MessageBus.Send(EMessageType.GameContinue);
        Close();
    }

    void Back()
    {
        MessageBus.Send(EMessageType.GameOver, Gamer.SongEnded);
        Close();
    }
}
