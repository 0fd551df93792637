/*
 * Turns .NET types into the names, kind bytes and type codes that stand ahead of an object's
 * values. DescribeClass and DescribeArray write such a description, and WriteClass and WriteArray
 * then add the values, where primitives are bare bytes that only the description lets a reader
 * make out. KindOf decides both the kind byte and the detail that belongs to it, so the two stay
 * in step.
 */
using System.Formats.Nrbf;

namespace Velmora.Engine;

// How the format describes classes, arrays and the types of their members.
internal sealed partial class NrbfWriter
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    private static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    private static string LibraryOf(Type type) => IsSystem(type) ? SystemLibrary : type.Assembly.GetName().Name!;

    /// <summary>
    /// Generic names are put together by hand, since FullName would name the arguments' libraries
    /// as the running framework does. A List of int becomes
    /// System.Collections.Generic.List`1[[System.Int32, mscorlib, ...]].
    /// </summary>
    private static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.FullName!;

        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    /// <summary>
    /// The order counts: the string arms must precede the last one, which would take both for
    /// system classes. An enumeration isn't primitive, so it goes by its assembly like a class.
    /// </summary>
    private static Kind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => Kind.Primitive,
        _ when type == typeof(string) => Kind.String,
        _ when type == typeof(string[]) => Kind.StringArray,
        { IsArray: true } when type.GetElementType()!.IsPrimitive => Kind.PrimitiveArray,
        _ => IsSystem(type) ? Kind.SystemClass : Kind.Class,
    };

    /// <summary>
    /// These are the primitives that WriteValue writes bare, so a new one needs an arm in both
    /// places.
    /// </summary>
    private static byte CodeOf(Type primitive) => Type.GetTypeCode(primitive) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException($"A record can't hold a {primitive.Name}."),
    };

    /// <summary>
    /// Names, kinds and details go out as three separate runs: for an int and a string member, both
    /// names, then the bytes 0 and 1, then the code 8 alone, as a string has no detail.
    /// </summary>
    private void DescribeClass(Type type, int id, Member[] members)
    {
        var record = IsSystem(type)
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(record, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteKindDetail(member.Type);
        if (!IsSystem(type))
            output.Write(LibraryId);
    }

    private void DescribeArray(Type item, int id, int length)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        switch (KindOf(item))
        {
            case Kind.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, length);
                break;
            case Kind.String:
                Begin(SerializationRecordType.ArraySingleString, id, length);
                break;
            // Other items, such as records, enumerations and arrays, need the general record,
            // which states its shape and the kind of its items.
            case var kind:
                Begin(SerializationRecordType.BinaryArray, id);
                output.Write(singleDimension);
                output.Write(rank);
                output.Write(length);
                output.Write((byte)kind);
                break;
        }

        WriteKindDetail(item);
    }

    private void WriteKindDetail(Type type)
    {
        switch (KindOf(type))
        {
            case Kind.Primitive: output.Write(CodeOf(type)); break;
            case Kind.PrimitiveArray: output.Write(CodeOf(type.GetElementType()!)); break;
            case Kind.SystemClass: output.Write(NameOf(type)); break;
            case Kind.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }
}
