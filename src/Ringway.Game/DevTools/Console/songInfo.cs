/*
 * Shows a song's stars, crowns and lock in a console row and changes them, from the row's own
 * buttons or the console's bulk keys. A change is written to the SongData first, and Refresh then
 * redraws the row from it.
 */
namespace Ringway.Game;

/// <summary>The console's row for a song, which hands out its stars and crowns and unlocks it.</summary>
public sealed class songInfo : ConsoleRow
{
    const int MostMarks = 3;

    readonly SongData song;

    public songInfo(SceneObject root, SongData song) : base(root)
    {
        this.song = song;
        OnClick("BtnCrown", AddCrown);
        OnClick("BtnStar", AddStar);
        OnClick("BtnUnlock", Unlock);
        Refresh();
    }

    public void AddCrown()
    {
        // Leaving before either count moves keeps the song and the account total in step; a song
        // at 3 or below 0 stays as it is.
        if (song.CrownNum is < 0 or >= MostMarks)
            return;

        song.CrownNum++;
        DataManager.mAccount.TotalCrown++;
        Refresh();
    }

    public void AddStar()
    {
        if (song.StarNum is < 0 or >= MostMarks)
            return;

        song.StarNum++;
        DataManager.mAccount.TotalStar++;
        Refresh();
    }

    public void Unlock()
    {
        song.IsUnLock = 1;
        Refresh();
    }

    void Refresh()
    {
        Require<Label>("songName").Text = song.Name;
        Require<Label>("crowns").Text = $"{song.CrownNum}";
        Require<Label>("stars").Text = $"{song.StarNum}";
        Require("BtnUnlock").SetActive(song.IsUnLock != 1);
    }
}
