using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// Stores a graph of plain records in the [MS-NRBF] format. A record is a class with a parameterless constructor, and
/// all of its fields are stored: truth values, whole numbers, floats, texts, enumerations, other records, and arrays,
/// lists and dictionaries of these. An object that two fields share is shared again after reading.
/// </summary>
public static class Nrbf
{
    public static byte[] Write(object root) => NrbfWriter.Write(root);

    /// <summary>
    /// Creates only the types that <typeparamref name="T"/> declares, whatever the content names. So that old files
    /// outlive a change of the records, unknown members are ignored and missing or null ones keep their first values.
    /// </summary>
    /// <exception cref="InvalidDataException">The content is anything but a sound record of this type.</exception>
    public static T Read<T>(byte[] content) where T : class => (T)NrbfReader.Read(content, typeof(T));

    internal static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken);

    internal static bool Is(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>The type of the array in which a list or a dictionary stores its content.</summary>
    internal static Type ContentArrayOf(Type collection) => collection.GenericTypeArguments switch
    {
        [var item] => item.MakeArrayType(),
        var pair => typeof(KeyValuePair<,>).MakeGenericType(pair).MakeArrayType(),
    };

    /// <summary>The members of the framework's collections, as other readers of the format expect them.</summary>
    internal static class Members
    {
        public const string ListItems = "_items";
        public const string ListSize = "_size";
        public const string ListVersion = "_version";
        public const string MapVersion = "Version";
        public const string MapComparer = "Comparer";
        public const string MapSize = "HashSize";
        public const string MapPairs = "KeyValuePairs";
        public const string EnumValue = "value__";
    }
}
