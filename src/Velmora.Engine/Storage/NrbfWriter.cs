/*
 * Writes an object graph breadth first. WriteMessage takes objects off a queue, WriteClass or
 * WriteArray writes each one's description and values, and WriteValue puts newly met objects on
 * the queue through IdOf, leaving only a reference in their place. Value types are written on the
 * spot by recursion instead. Ids, known classes and the queue belong to one message, so each
 * message needs its own writer.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Text;

namespace Velmora.Engine;

/// <summary>
/// Writes one [MS-NRBF] message. Texts and value types stand where they are used. Every other object is written once,
/// in the order in which it was first met, and referred to by its id.
/// </summary>
internal sealed partial class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> _firstIdOfClass = [];
    private readonly Queue<object> _unwritten = new();
    /// <summary>
    /// Ids 1 and 2 are taken, so the first object or text after the root gets 3.
    /// </summary>
    private int _lastId = LibraryId;

    public static byte[] Write(object root)
    {
        using var content = new MemoryStream();
        using var output = new BinaryWriter(content, Encoding.UTF8);
        new NrbfWriter(output).WriteMessage(root);
        return content.ToArray();
    }

    /// <summary>
    /// Names and order must come out the same for every instance of a type, because only the first
    /// one written carries them.
    /// </summary>
    private static Member[] MembersOf(object value)
    {
        var type = value.GetType();
        if (Nrbf.Is(type, typeof(List<>)))
        {
            var items = ContentOf((ICollection)value);
            return
            [
                new(Nrbf.Members.ListItems, items), new(Nrbf.Members.ListSize, items.Length),
                new(Nrbf.Members.ListVersion, 0),
            ];
        }

        if (Nrbf.Is(type, typeof(Dictionary<,>)))
        {
            // An empty dictionary still gets its pairs, as an array of length 0.
            var pairs = ContentOf((ICollection)value);
            var comparer = type.GetProperty(Nrbf.Members.MapComparer)!.GetValue(value)!;
            return
            [
                new(Nrbf.Members.MapVersion, 0), new(Nrbf.Members.MapComparer, comparer),
                new(Nrbf.Members.MapSize, pairs.Length), new(Nrbf.Members.MapPairs, pairs),
            ];
        }

        // The type is the field's declared one, not that of its value, so the description also
        // fits null and later instances.
        return [.. Nrbf.FieldsOf(type).Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))];
    }

    private static Array ContentOf(ICollection collection)
    {
        var content = Array.CreateInstanceFromArrayType(Nrbf.ContentArrayOf(collection.GetType()), collection.Count);
        collection.CopyTo(content, 0);
        return content;
    }

    private void WriteMessage(object root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryOf(root.GetType()));

        // The header has announced the root under this id, so it is registered by hand; IdOf would
        // give it 3.
        _ids[root] = RootId;
        _unwritten.Enqueue(root);
        while (_unwritten.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, _ids[array]);
            else
                WriteClass(next, _ids[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        // The first instance brings the description and later ones point to it: if a class is
        // first written under id 3, its next object with id 7 starts with 7 and 3.
        if (_firstIdOfClass.TryAdd(type, id))
            DescribeClass(type, id, members);
        else
            Begin(SerializationRecordType.ClassWithId, id, _firstIdOfClass[type]);

        foreach (var member in members)
            WriteValue(member.Value);
    }

    private void WriteArray(Array array, int id)
    {
        DescribeArray(array.GetType().GetElementType()!, id, array.Length);
        foreach (var item in array)
            WriteValue(item);
    }

    private void WriteValue(object? value)
    {
        // The primitives must come before ValueType, which would write them as classes. An
        // enumeration does end there, and its one field is the number that the reader fetches.
        switch (value)
        {
            case null: Begin(SerializationRecordType.ObjectNull); break;
            case bool truth: output.Write(truth); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            case string text:
                // A text gets a fresh id that isn't registered, so the same text used twice is
                // written twice.
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                output.Write(text);
                break;
            // Nothing refers to a value, and the format marks that with a negative id.
            case ValueType: WriteClass(value, -++_lastId); break;
            default: Begin(SerializationRecordType.MemberReference, IdOf(value)); break;
        }
    }

    /// <summary>
    /// An object is queued at the moment it gets its id, so it is written once and cycles come to
    /// an end. A reference may therefore point to an object further on in the message.
    /// </summary>
    private int IdOf(object value)
    {
        if (!_ids.TryGetValue(value, out var id))
        {
            _ids[value] = id = ++_lastId;
            _unwritten.Enqueue(value);
        }

        return id;
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    private readonly record struct Member(string Name, Type Type, object? Value)
    {
        /// <summary>
        /// Serves the members of collections, whose values are never null, so the value's own type
        /// can stand for a declared one.
        /// </summary>
        public Member(string name, object value) : this(name, value.GetType(), value) { }
    }
}
