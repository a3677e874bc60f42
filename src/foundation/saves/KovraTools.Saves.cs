using System.Text;

namespace KovraGames.SDK;

// A failure is logged and gives the empty text or a new record. A file that cannot be read is kept aside.
public static partial class KovraTools
{
    private static readonly Lock SaveLoadLock = new();

    /// <summary>The folder's path in the data folder, with a separator at its end.</summary>
    public static string BuildSavePath(string folderName) =>
        Path.Join(Application.DataFolder, folderName) + Path.DirectorySeparatorChar;

    /// <summary>Writes the record as compact JSON in UTF-8.</summary>
    public static string SaveData<T>(T datas, string dataFileName, string folderName = "") =>
        TrySave(nameof(SaveData), dataFileName, folderName, () => Encoding.UTF8.GetBytes(SaveJson.Write(datas)))
            ? BuildSavePath("") + dataFileName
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

    public static string LoadDataAsString(string dataFileName, string folderName = "") => TryLoad(
        nameof(LoadDataAsString),
        "Exception occured during LoadDataEncrypted of ",
        dataFileName,
        folderName,
        text => text) ?? "";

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
            return false;
        }
    }

    private static T? TryLoad<T>(
        string tag, string failure, string fileName, string folderName, Func<string, T?> parse)
        where T : class
    {
        var path = BuildSavePath(folderName) + fileName;
        if (!File.Exists(path))
        {
            KovraLogger.Logger.Log(tag, $"Data created for {fileName}");
            return null;
        }

        lock (SaveLoadLock)
        {
            try
            {
                return new FileInfo(path).Length == 0 ? null : parse(File.ReadAllText(path));
            }
            catch (Exception exception)
            {
                KovraLogger.Logger.LogError(tag, $"{failure}{fileName} : {exception.Message}");
                SafeFile.KeepAside(path);
                return null;
            }
        }
    }
}
