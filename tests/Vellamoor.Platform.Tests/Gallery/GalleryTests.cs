/*
 * Checks how the gallery names, writes and refuses pictures, using real files below a temporary
 * folder that stands for the device's picture root. Each test builds a gallery through Make, saves
 * a tiny picture, then compares the returned path or status with what is on disk. The encoders are
 * stubs: one returns fixed bytes that can be recognised in the file, the other returns null to
 * play a failed encoding. xUnit creates a new instance of the class for each test, so each starts
 * with an empty root and numbering from 1.
 */
using Vellamoor.Platform;

namespace Vellamoor.Platform.Tests.Gallery;

public sealed class GalleryTests : IDisposable
{
    private const string Album = "DCIM/VellamoorGallery";
    private const string Pattern = "My img {0}.png";

    private readonly string _pictures = Directory.CreateTempSubdirectory("vellamoor-gallery-").FullName;
    private readonly List<string> _log = [];

    public void Dispose() => Directory.Delete(_pictures, recursive: true);

    private string AlbumFolder => Path.Combine(_pictures, "DCIM", "VellamoorGallery");

    private Platform.Gallery Make(IImageEncoder? encoder = null) => new(_pictures, encoder ?? new TaggingEncoder(), _log.Add);

    /// <summary>
    /// The content is irrelevant, because both stub encoders ignore the image they are given.
    /// </summary>
    private static CapturedImage Picture() => CapturedImage.Blank(4, 2);

    [Fact]
    public void Saves_take_the_first_free_number_and_a_deleted_picture_s_number_is_used_again()
    {
        Platform.Gallery gallery = Make();
        // The spread runs the three saves at once and in order, so the array holds the paths for
        // numbers 1, 2 and 3.
        string[] first = [.. Enumerable.Range(0, 3).Select(_ => gallery.Save(Picture(), Album, Pattern).Path!)];

        Assert.Equal([.. new[] { 1, 2, 3 }.Select(n => Path.Combine(AlbumFolder, $"My img {n}.png"))], first);
        Assert.Contains("Saving to gallery: " + Path.Combine(AlbumFolder, "My img 3.png"), _log);

        // Leaves 1 and 3 on disk. The next save must fill the gap at 2, and the one after it must
        // pass 3 and take 4, which rules out both a running counter and a count of files.
        File.Delete(Path.Combine(AlbumFolder, "My img 2.png"));
        Assert.Equal(Path.Combine(AlbumFolder, "My img 2.png"), gallery.Save(Picture(), Album, Pattern).Path);
        Assert.Equal(Path.Combine(AlbumFolder, "My img 4.png"), gallery.Save(Picture(), Album, Pattern).Path);

        // Nothing was written anywhere but the album.
        Assert.Equal([AlbumFolder], Directory.GetDirectories(Path.Combine(_pictures, "DCIM")));
        Assert.Empty(Directory.GetFiles(_pictures, "*", SearchOption.TopDirectoryOnly));
        Assert.Equal(4, Directory.GetFiles(AlbumFolder).Length);
        Assert.Equal(TaggingEncoder.Bytes, File.ReadAllBytes(Path.Combine(AlbumFolder, "My img 1.png")));
    }

    [Fact]
    public void A_folder_in_the_way_of_a_name_is_skipped_rather_than_written_over()
    {
        // File.Exists is false for a folder, so a search that looked for files alone would settle
        // on number 1 here.
        Directory.CreateDirectory(Path.Combine(AlbumFolder, "My img 1.png"));
        File.WriteAllText(Path.Combine(AlbumFolder, "My img 2.png"), "kept");

        GallerySave saved = Make().Save(Picture(), Album, Pattern);

        Assert.Equal(Path.Combine(AlbumFolder, "My img 3.png"), saved.Path);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(AlbumFolder, "My img 2.png")));
    }

    [Fact]
    public void Failures_say_so_and_leave_no_file()
    {
        // An album that cannot be made: a plain file sits where its parent folder should be.
        File.WriteAllText(Path.Combine(_pictures, "DCIM"), "");
        Assert.Equal(GallerySaveStatus.Failed, Make().Save(Picture(), Album, Pattern).Status);
        Assert.Contains(_log, line => line.StartsWith("Saving to gallery failed: ", StringComparison.Ordinal));
        // The obstacle has to go, or the next two cases would fail because of the album and not
        // for their own reasons.
        File.Delete(Path.Combine(_pictures, "DCIM"));

        Assert.Equal(GallerySaveStatus.NoImage, Make().Save(null, Album, Pattern).Status);
        Assert.Equal(GallerySaveStatus.Failed, Make(new FailingEncoder()).Save(Picture(), Album, Pattern).Status);
        // An absent album and an empty one both pass; the existence test comes first because
        // enumerating an absent folder throws.
        Assert.False(Directory.Exists(AlbumFolder) && Directory.EnumerateFileSystemEntries(AlbumFolder).Any());
    }

    /// <summary>
    /// Each row breaks one rule: a step to the parent, a rooted path, an empty segment, a separator
    /// in the file name, no number slot, two slots, and an extension other than .png.
    /// </summary>
    [Theory]
    [InlineData("../Elsewhere", Pattern)]
    [InlineData("/etc", Pattern)]
    [InlineData("DCIM//VellamoorGallery", Pattern)]
    [InlineData(Album, "../My img {0}.png")]
    [InlineData(Album, "My img.png")]
    [InlineData(Album, "My img {0}{0}.png")]
    [InlineData(Album, "My img {0}.sh")]
    public void Albums_and_patterns_that_could_lead_out_of_the_album_are_refused(string album, string pattern)
    {
        Assert.Throws<ArgumentException>(() => Make().Save(Picture(), album, pattern));
        // The root is still empty, without even DCIM, so the refusal comes before any folder is
        // created.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_pictures));
    }

    private sealed class TaggingEncoder : IImageEncoder
    {
        public static readonly byte[] Bytes = [0x89, (byte)'P', (byte)'N', (byte)'G'];

        public byte[]? EncodePng(CapturedImage image) => Bytes;
    }

    private sealed class FailingEncoder : IImageEncoder
    {
        public byte[]? EncodePng(CapturedImage image) => null;
    }
}
