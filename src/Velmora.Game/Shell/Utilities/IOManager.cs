using System.Text;

namespace Velmora;

/// <summary>Keeps plain records as JSON text files in the data folder.</summary>
public static class IOManager
{
    public const string fileExtension = ".txt";

    /// <summary>A name may bring its own leading separator; either way the file is inside the data folder.</summary>
    public static string GetFullPath(string name) => Path.Join(World.Host.DataFolder, name + fileExtension);

    public static bool SaveFile<T>(T saveMe, string fileName) =>
        DataFile.TryReplace(GetFullPath(fileName), Encoding.UTF8.GetBytes(Json.Write(saveMe)));

    /// <summary>Null when the file is missing or unreadable.</summary>
    public static T? LoadFile<T>(string fileName) where T : class => DataFile.Read(
        GetFullPath(fileName),
        content => Json.TryRead<T>(Encoding.UTF8.GetString(content))
            ?? throw new InvalidDataException("The file is damaged."));

    public static bool Exists(string name) => File.Exists(GetFullPath(name));

    public static void DeleteAsset(string name)
    {
        if (Exists(name))
            File.Delete(GetFullPath(name));
    }
}
