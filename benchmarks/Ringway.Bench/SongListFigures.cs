namespace Ringway.Bench;

/// <summary>What the home screen costs while the player only looks at it.</summary>
public sealed class SongListFigures : IFigures
{
    const int Frames = 1000;

    public IEnumerable<Figure> Measure()
    {
        using var game = TestGame.InSongList();
        game.Drag("SongListWnd/ScrollViewPlus", new(0, 600));
        var picture = new DrawList();

        // Long enough for the runtime to finish optimising, which allocates a little on this thread.
        Sample.Milliseconds(5 * Frames, Frame);
        var bytes = Sample.AllocatedBytes(() =>
        {
            for (var frame = 0; frame < Frames; frame++)
                Frame();
        });
        yield return Figure.AtMost("idle song list: allocated a frame", (double)bytes / Frames, 0, "B");
        yield return Figure.AtMost("song list full of cards: draw calls", picture.Batches.Length, 60);

        void Frame()
        {
            game.Application.Tick(TestApp.FrameSeconds);
            game.Application.Draw(picture);
        }
    }
}
