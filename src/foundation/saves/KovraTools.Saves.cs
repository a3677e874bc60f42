using System.Globalization;
using System.Text;

namespace KovraGames.SDK;

// A failure is logged and gives the empty text or a new record. A file that cannot be read is kept aside.
public static partial class KovraTools
{
    private const string EncryptedFailure = "Exception occured during LoadDataEncrypted of ";

    private static readonly Lock SaveLoadLock = new();

    /// <summary>The folder's path in the data folder, with a separator at its end.</summary>
    public static string BuildSavePath(string folderName) =>
        Path.Join(Application.DataFolder, folderName) + Path.DirectorySeparatorChar;

    /// <summary>Writes the record as compact JSON in UTF-8.</summary>
    /// <returns>Where it was written, in its folder as for a text; the empty text after a failure.</returns>
    public static string SaveData<T>(T datas, string dataFileName, string folderName = "") =>
        TrySave(nameof(SaveData), dataFileName, folderName, () => Encoding.UTF8.GetBytes(SaveJson.Write(datas)))
            ? BuildSavePath(folderName) + dataFileName
            : "";

    /// <summary>Writes the text in UTF-16, after its byte-order mark.</summary>
    public static string SaveDataAsString(string datas, string dataFileName, string folderName = "") =>
        TrySave(nameof(SaveDataAsString), dataFileName, folderName, () => Encoding.Unicode.GetBytes($"\uFEFF{datas}"))
            ? BuildSavePath(folderName) + dataFileName
            : "";

    public static T LoadData<T>(string dataFileName, string folderName = "") where T : class, new()
    {
        const string failure = "Exception occured during LoadData of ";
        return TryLoad(nameof(LoadData), failure, dataFileName, folderName, Parse) ?? new T();

        T? Parse(string json)
        {
            var record = json.Length > 0 ? SaveJson.Read<T>(json) : null;
            KovraLogger.Logger.Log(
                nameof(LoadData),
                record is null ? $"Data found null, created for {dataFileName}" : $"Data loaded for {dataFileName}");
            return record;
        }
    }

    public static string LoadDataAsString(string dataFileName, string folderName = "") =>
        LoadDataAsString(dataFileName, text => text, folderName) ?? "";

    /// <summary>Reads the text with <paramref name="read"/>, which throws when the text is damaged.</summary>
    /// <returns>Null when the file is empty, or missing and without a good copy.</returns>
    public static T? LoadDataAsString<T>(string dataFileName, Func<string, T?> read, string folderName = "")
        where T : class =>
        TryLoad(nameof(LoadDataAsString), EncryptedFailure, dataFileName, folderName, read);

    private static bool TrySave(string tag, string fileName, string folderName, Func<byte[]> content)
    {
        try
        {
            lock (SaveLoadLock)
            {
                Directory.CreateDirectory(BuildSavePath(folderName));
                SafeFile.Write(BuildSavePath(folderName) + fileName, content());
            }
            KovraLogger.Logger.Log(tag, $"Data saved to {fileName}!");
            return true;
        }
        catch (Exception exception)
        {
            KovraLogger.Logger.LogError(tag, $"Exception occured during SaveData {exception.Message}");
            if (exception is IOException or UnauthorizedAccessException)
                SaveTrouble.Note(exception);
            return false;
        }
    }

    private static T? TryLoad<T>(
        string tag, string failure, string fileName, string folderName, Func<string, T?> parse)
        where T : class
    {
        var path = BuildSavePath(folderName) + fileName;
        if (!Path.Exists(path) && !File.Exists(SafeFile.CopyOf(path)))
        {
            KovraLogger.Logger.Log(tag, $"Data created for {fileName}");
            return null;
        }

        lock (SaveLoadLock)
        {
            string why;
            if (Directory.Exists(path))
            {
                KovraLogger.Logger.LogError(tag, $"{failure}{fileName} : it is a folder");
                SafeFile.KeepAside(path);
                why = "is a folder";
            }
            else if (!File.Exists(path))
            {
                why = "is missing";
            }
            else
            {
                try
                {
                    if (new FileInfo(path).Length > 0 && parse(File.ReadAllText(path)) is { } record)
                        return record;
                    why = "holds nothing";
                }
                catch (Exception exception)
                {
                    KovraLogger.Logger.LogError(tag, $"{failure}{fileName} : {exception.Message}");
                    SafeFile.KeepAside(path);
                    why = "cannot be read";
                }
            }

            // Saves replace their files whole, so a file without a record beside a copy was damaged.
            return LoadCopy(tag, path, why, parse);
        }
    }

    /// <summary>Only the last save is lost: the copy holds the one before.</summary>
    private static T? LoadCopy<T>(string tag, string path, string why, Func<string, T?> parse) where T : class
    {
        var (name, copy) = (Path.GetFileName(path), SafeFile.CopyOf(path));
        if (!File.Exists(copy))
            return null;
        try
        {
            var record = parse(File.ReadAllText(copy));
            var saved = File.GetLastWriteTime(copy).ToString("yyyy_MM_dd_HH_mm_ss", CultureInfo.InvariantCulture);
            KovraLogger.Logger.LogWarning(
                tag, $"{name} {why}: its last good copy {Path.GetFileName(copy)} of {saved} is used");
            return record;
        }
        catch (Exception exception)
        {
            KovraLogger.Logger.LogError(
                tag, $"The copy {Path.GetFileName(copy)} cannot be read either : {exception.Message}");
            return null;
        }
    }
}
