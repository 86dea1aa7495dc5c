using System.IO.Compression;
using System.Text;

namespace Ringway.Composer;

/// <summary>
/// The game's content folder: where the scores lie, and where everything made from them goes. Charts are laid on the
/// music as <paramref name="decode"/> reads it back from its files.
/// </summary>
public sealed class ContentFolder(string root, Func<byte[], Stereo> decode)
{
    public ContentFolder(string root) : this(root, VorbisDecoder.Decode) { }

    static readonly DateTimeOffset ArchiveDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public string Packaged => Path.Combine(root, "packaged");

    string Scores => Path.Combine(root, "scores");
    string Effects => Path.Combine(Scores, "effects");

    /// <summary>The songs in the order of the catalogue.</summary>
    public Song[] ReadSongs()
    {
        Song[] songs = [.. ScoresIn(Scores).Select(path => new Song(ScoreReader.Read(path), Hear)).OrderBy(song => song.Listing.Id)];
        return songs.GroupBy(song => song.Listing.Id).FirstOrDefault(same => same.Count() > 1) is { } clash
            ? throw new ComposerException($"{string.Join(" and ", clash.Select(song => song.Stem))} share the id {clash.Key}")
            : songs;
    }

    /// <summary>The sound effects, each with its file; a score's subfolder is its sound's subfolder.</summary>
    public IEnumerable<(Score Score, string Path)> ReadEffects() =>
        from folder in Directory.Exists(Effects) ? Directory.GetDirectories(Effects) : []
        from score in ScoresIn(folder).Select(ScoreReader.Read)
        select (score, SoundPath(Path.GetFileName(folder), score.Stem));

    /// <summary>Every text made from the songs: their note files and the two tables.</summary>
    public IEnumerable<(string Path, string Text)> Texts(Song[] songs) =>
    [
        .. songs.AsParallel().AsOrdered().Select(song => (NotePath(song), NoteFile.Write(song.Rings))),
        (TablePath("SongData_MarlCN"), Catalogue.SongTable(songs)),
        (TablePath("SongConfigCN"), Catalogue.ListTable(songs)),
    ];

    public string MusicPath(Song song) =>
        song.IsBuiltIn ? SoundPath("Songs", song.Stem) : Path.Combine(Packaged, "music", "sounds", song.Stem);

    /// <summary>The onsets of a song's music as it was published.</summary>
    public Onset[] Hear(Song song) => Onsets.Find(ReadSound(song));

    public Stereo ReadSound(Song song) => decode(ReadMusic(song));

    public Stereo ReadSound(string path) => decode(File.ReadAllBytes(path));

    /// <summary>The song's Ogg Vorbis file, unpacked when it is sent as an update.</summary>
    public byte[] ReadMusic(Song song)
    {
        if (!File.Exists(MusicPath(song)))
            throw new ComposerException($"{song.Stem}: there is no music to chart yet; render it");
        if (song.IsBuiltIn)
            return File.ReadAllBytes(MusicPath(song));
        using var archive = ZipFile.OpenRead(MusicPath(song));
        using var entry = (archive.GetEntry(song.Stem + ".ogg") ?? throw new ComposerException($"{MusicPath(song)} holds no {song.Stem}.ogg")).Open();
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();
    }

    public void WriteMusic(Song song, byte[] ogg) =>
        Write(MusicPath(song), song.IsBuiltIn ? ogg : Archive(song.Stem + ".ogg", ogg));

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    static string[] ScoresIn(string folder) => Directory.GetFiles(folder, "*" + ScoreReader.Extension);

    string SoundPath(string folder, string stem) => Path.Combine(root, "resources", "Sounds", folder, stem + ".ogg");

    string TablePath(string name) => Path.Combine(Packaged, "game-1121", "tables", name + ".txt");

    public string NotePath(Song song) => song.IsBuiltIn
        ? Path.Combine(root, "resources", "Notes", song.Stem + ".txt")
        : Path.Combine(Packaged, "music", "notes", song.Stem + ".txt");

    static byte[] Archive(string name, byte[] bytes)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
            entry.LastWriteTime = ArchiveDate;
            using var stream = entry.Open();
            stream.Write(bytes);
        }
        return buffer.ToArray();
    }
}
