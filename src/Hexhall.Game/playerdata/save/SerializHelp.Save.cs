using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Framework;

/// <summary>Turns a save root into a file and a file back into a root.</summary>
public static partial class SerializHelp
{
    private static SaveTypeRegistry Registry => SaveRecordTypes.Registry;

    /// <summary>Hands the write to the background writer and returns at once.</summary>
    public static void SerializeFileWhitoutEncrypt<T>(string filePath, T classObj) => SaveFileByThread.SaveByBinary(filePath, classObj);

    /// <summary>Reads the file on the calling thread; null and false when it is missing, broken or not a <typeparamref name="T"/>.</summary>
    public static T? DeserializeFileToObjWhitoutEncrypt<T>(string filePath, out bool IsSuccess) where T : class
    {
        try
        {
            // Only an ordinary file of a save's size is opened: a pipe would wait for ever, a device never end.
            using var file = OrdinaryFile.OpenRead(filePath, SaveFileKeeper.MaxFileBytes, out _);
            var root = SaveSerializer.Deserialize<T>(file, Registry);
            IsSuccess = true;
            return root;
        }
        catch (SaveRootMismatchException)
        {
            // A whole save of another root, such as the rival schools read as the player: no message.
            IsSuccess = false;
            return null;
        }
        catch (Exception e)
        {
            Log.Error(string.Format("读取{0}数据失败:{1}", TypeName<T>(), e.Message));
            IsSuccess = false;
            return null;
        }
    }

    /// <summary>The scrambled variant, written on the calling thread. No save file uses it.</summary>
    public static void SerializeFileWhitEncrypt<T>(string filePath, T classObj)
    {
        try
        {
            var image = SaveSerializer.Serialize(classObj!, Registry);
            EncryptHelp.SimpleEncypt(image.AsSpan(), GetKey());
            SaveFileByThread.WriteNow(filePath, image);
        }
        catch (Exception)
        {
            ReportFailure();
        }
    }

    public static T? DeserializeFileToObjWithEncrypt<T>(string filePath, out bool IsSuccess) where T : class
    {
        try
        {
            var image = OrdinaryFile.ReadAllBytes(filePath, SaveFileKeeper.MaxFileBytes);
            EncryptHelp.SimpleEncypt(image.AsSpan(), GetKey());
            var root = SaveSerializer.Deserialize<T>(image, Registry);
            IsSuccess = true;
            return root;
        }
        catch (Exception)
        {
            ReportFailure();
            IsSuccess = false;
            return null;
        }
    }

    private static void ReportFailure() =>
        CoroutineManager.Instance.DelayToDo(5f, () => SDKManager.SendEvent(E_EventAnalysis.WritePlayerData, "WriteStatues", "Fail"));

    private static string TypeName<T>() =>
        Registry.TryGetFileName(typeof(T), out var name) ? name : typeof(T).FullName ?? typeof(T).Name;
}
