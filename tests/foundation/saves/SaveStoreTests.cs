/*
 * Checks how texts and records are saved and loaded in the host's data folder, and how a failed
 * write is classed and told. A save is first written to a draft beside its target, with .tmp added
 * to the name, and replaces the old file only when that is done. Some tests block the draft to
 * make a save fail, then load the old record to show that it survived.
 */
namespace KovraGames.SDK.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private const string Name = "Test.dat";

    private readonly HeadlessHost _host = HeadlessHost.Empty();

    private string SavePath => Path.Combine(_host.DataFolder, Name);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_text_is_UTF16_after_its_mark_and_its_folder_is_made()
    {
        var path = KovraTools.SaveDataAsString("abc", Name, "Folder");
        // FF FE is the mark of little-endian UTF-16; each letter then takes two bytes, the low one
        // first.
        Assert.Equal([0xFF, 0xFE, 0x61, 0, 0x62, 0, 0x63, 0], File.ReadAllBytes(path));
        Assert.Equal("abc", KovraTools.LoadDataAsString(Name, "Folder"));
    }

    [Fact]
    public void A_record_is_saved_where_its_path_says_in_its_folder()
    {
        var path = KovraTools.SaveData(new Sample { Count = 3 }, Name, "Folder");
        Assert.Equal(Path.Combine(_host.DataFolder, "Folder", Name), path);
        Assert.Equal("""{"Count":3}""", File.ReadAllText(path));
        Assert.Equal(3, KovraTools.LoadData<Sample>(Name, "Folder").Count);
        Assert.False(File.Exists(SavePath));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("\uFEFF", false)]
    [InlineData("{}", false)]
    [InlineData("{\"Count\":", true)]
    [InlineData("{\"Other\":1}", true)]
    [InlineData("[1]", true)]
    public void A_file_without_a_record_gives_a_new_one_and_is_kept_if_it_held_anything_else(
        string content, bool damaged)
    {
        File.WriteAllText(SavePath, content);
        // A Count of 7 is the default, so it shows that a new record was made.
        Assert.Equal(7, KovraTools.LoadData<Sample>(Name).Count);
        if (damaged)
            _host.ExpectError($"Exception occured during LoadData of {Name} : ");

        KovraTools.SaveData(new Sample(), Name);
        // An empty file, a lone mark and {} hold nothing to lose and leave no copy. Cut-off JSON,
        // an unknown member or an array must still be found, unchanged, in a file marked as
        // damaged after the next save.
        Assert.Equal(
            damaged ? [content] : [], Directory.GetFiles(_host.DataFolder, "*.damaged*").Select(File.ReadAllText));
    }

    [Theory]
    [InlineData(null, "Data created for Test.dat")]
    [InlineData("\uFEFF", "Data found null, created for Test.dat")]
    [InlineData("{}", "Data loaded for Test.dat")]
    public void A_load_tells_the_log_what_it_found(string? content, string line)
    {
        // With null no file is written, so the load finds none. The lone mark counts as a file
        // holding null, and {} as a loaded record.
        if (content is not null)
            File.WriteAllText(SavePath, content);
        KovraTools.LoadData<Sample>(Name);
        Assert.True(_host.Logged(line));
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_one_whole()
    {
        KovraTools.SaveData(new Sample { Count = 1 }, Name);
        // A directory in the draft's place keeps the draft from being opened, so the write fails
        // before the old save is touched.
        Directory.CreateDirectory($"{SavePath}.tmp");

        Assert.Equal("", KovraTools.SaveData(new Sample { Count = 2 }, Name));
        _host.ExpectError("Exception occured during SaveData ");
        Assert.Equal(1, KovraTools.LoadData<Sample>(Name).Count);
    }

    [Fact]
    public void A_full_disk_leaves_the_old_file_no_draft_and_one_fault_to_tell()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Only a system with /dev/full has a disk that is always full.");
        KovraTools.SaveData(new Sample { Count = 1 }, Name);
        // The link sends the draft's bytes to a device that refuses every write for lack of space.
        File.CreateSymbolicLink($"{SavePath}.tmp", "/dev/full");

        Assert.Equal("", KovraTools.SaveData(new Sample { Count = 2 }, Name));
        _host.ExpectError("Exception occured during SaveData ");
        // The pattern would also match a draft left behind, so the failed save must have removed
        // the link; that is why it is made again below.
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(_host.DataFolder, "Test*"));
        Assert.Equal(1, KovraTools.LoadData<Sample>(Name).Count);
        Assert.Equal(SaveFault.NoSpace, SaveTrouble.Take());

        // The player hears of it once a run.
        File.CreateSymbolicLink($"{SavePath}.tmp", "/dev/full");
        KovraTools.SaveData(new Sample { Count = 3 }, Name);
        Assert.Null(SaveTrouble.Take());
    }

    [Theory]
    [InlineData(28, SaveFault.NoSpace)]
    [InlineData(122, SaveFault.NoSpace)]
    [InlineData(unchecked((int)0x80070070), SaveFault.NoSpace)]
    [InlineData(30, SaveFault.NoPermission)]
    [InlineData(5, SaveFault.Other)]
    public void A_failed_write_is_told_by_its_cause(int code, SaveFault fault)
    {
        // The code becomes the exception's HResult. The message is empty, so the cause can come
        // only from the code.
        Assert.Equal(fault, SaveTrouble.Of(new IOException("", code)));
        Assert.Equal(SaveFault.NoPermission, SaveTrouble.Of(new UnauthorizedAccessException()));
    }

    private sealed class Sample
    {
        /// <summary>
        /// The default is not 0, so a new record can be told from one with an unset number.
        /// </summary>
        public int Count { get; set; } = 7;
    }
}
