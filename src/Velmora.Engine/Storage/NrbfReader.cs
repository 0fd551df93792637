/*
 * Decodes the bytes into records, then walks these from the root and builds the objects they stand
 * for. Build picks the case and hands lists, dictionaries, arrays and plain classes to a method of
 * their own, which calls Build again for what it finds inside. One instance reads one message,
 * since the objects built so far and the remaining item allowance count for the whole walk.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Velmora.Engine;

/// <summary>
/// Builds objects from an [MS-NRBF] message. It follows the declared types down from the root and only compares the
/// message's type names with them, so no message can make it create anything else.
/// </summary>
internal sealed class NrbfReader
{
    /// <summary>
    /// The root is at depth 0, so records at depths 0 to 31 pass and one at 32 is refused, which
    /// bounds the recursion.
    /// </summary>
    private const int MaxDepth = 32;

    private readonly Dictionary<SerializationRecord, object> _built = new(ReferenceEqualityComparer.Instance);

    /// <summary>A few bytes can announce billions of nulls, so the size of the file alone bounds nothing.</summary>
    private int _itemsLeft = DataFile.MaxBytes;

    public static object Read(byte[] content, Type rootType)
    {
        try
        {
            return new NrbfReader().Build(NrbfDecoder.Decode(new MemoryStream(content)), rootType, depth: 0);
        }
        catch (Exception error)
        {
            // Damage shows as nearly any exception, from the decoder or from a value that doesn't fit its field.
            throw new InvalidDataException("The file is damaged, or is not one of this kind.", error);
        }
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException(problem);
    }

    private object Build(object stored, Type type, int depth)
    {
        if (stored is PrimitiveTypeRecord boxed)
            stored = boxed.Value;
        if (stored is not SerializationRecord record)
        {
            // The match is exact: an Int32 in the content isn't widened for a field declared as a
            // long, but refused.
            Require(stored.GetType() == type, $"Expected a {type.Name}.");
            return stored;
        }

        Require(depth < MaxDepth, "The records are nested too deeply.");
        Require(record.TypeNameMatches(type), $"Expected a {type.Name}.");
        if (_built.TryGetValue(record, out var shared))
            return shared;
        if (record is ArrayRecord array)
            return BuildArray(array, type, depth + 1);
        if (type.IsEnum)
            return Enum.ToObject(type, ((ClassRecord)record).GetRawValue(Nrbf.Members.EnumValue)!);

        // Registered before it is filled, so that a record which refers back to itself finds this
        // object instead of descending to the depth limit.
        var built = _built[record] = Activator.CreateInstance(type)!;
        switch (built)
        {
            case IList list: FillList(list, (ClassRecord)record, depth + 1); break;
            case IDictionary map: FillMap(map, (ClassRecord)record, depth + 1); break;
            default: FillFields(built, (ClassRecord)record, depth + 1); break;
        }

        return built;
    }

    private void FillFields(object built, ClassRecord record, int depth)
    {
        foreach (var field in Nrbf.FieldsOf(built.GetType()))
        {
            if (record.HasMember(field.Name) && record.GetRawValue(field.Name) is { } stored)
                field.SetValue(built, Build(stored, field.FieldType, depth));
        }
    }

    /// <summary>
    /// The items array may be longer than the list, as the framework stores spare capacity too: of
    /// 4 items with a size of 3, the last is dropped. Nulls within the size are skipped, so the
    /// items after them move up.
    /// </summary>
    private void FillList(IList list, ClassRecord record, int depth)
    {
        var type = list.GetType();
        var items = ItemsOf(record.GetArrayRecord(Nrbf.Members.ListItems)!, Nrbf.ContentArrayOf(type));
        var size = record.GetInt32(Nrbf.Members.ListSize);
        Require(size >= 0 && size <= items.Length, "A list's size doesn't fit its items.");
        foreach (var item in items.Cast<object?>().Take(size).OfType<object>())
            list.Add(Build(item, type.GenericTypeArguments[0], depth));
    }

    /// <summary>
    /// A pair with a null value is left out, and of two pairs with an equal key the later wins. The
    /// map keeps the comparer that its constructor gave it.
    /// </summary>
    private void FillMap(IDictionary map, ClassRecord record, int depth)
    {
        // The framework's own layout leaves the pairs of an empty dictionary out.
        if (!record.HasMember(Nrbf.Members.MapPairs))
            return;

        var type = map.GetType();
        foreach (ClassRecord pair in ItemsOf(record.GetArrayRecord(Nrbf.Members.MapPairs)!, Nrbf.ContentArrayOf(type)))
        {
            var key = Build(pair.GetRawValue("key")!, type.GenericTypeArguments[0], depth);
            if (pair.GetRawValue("value") is { } value)
                map[key] = Build(value, type.GenericTypeArguments[1], depth);
        }
    }

    private Array BuildArray(ArrayRecord record, Type type, int depth)
    {
        var items = ItemsOf(record, type);
        var array = Array.CreateInstanceFromArrayType(type, items.Length);
        _built[record] = array;
        // Null items keep their place, unlike in a list, and stay at the default of the item type.
        for (var i = 0; i < items.Length; i++)
        {
            if (items.GetValue(i) is { } item)
                array.SetValue(Build(item, type.GetElementType()!, depth), i);
        }

        return array;
    }

    /// <summary>
    /// Charges each array to the allowance of the whole message before GetArray is asked for it:
    /// with 1000 left, an array of 600 passes and a second one of 600 is refused.
    /// </summary>
    private Array ItemsOf(ArrayRecord record, Type arrayType)
    {
        Require(record.Rank == 1 && record.Lengths[0] <= _itemsLeft, "An array is too large.");
        _itemsLeft -= record.Lengths[0];
        return record.GetArray(arrayType);
    }
}
