namespace Velmora;

/// <summary>Resizes and compares arrays.</summary>
public static class ArrayHelper
{
    /// <summary>A new array of this size that begins with as much of the old one as fits.</summary>
    public static T[] ReDimPreserve<T>(T[] array, int newSize)
    {
        var resized = new T[newSize];
        Array.Copy(array, resized, Math.Min(array.Length, newSize));
        return resized;
    }

    /// <summary>Moves the later elements forward in the array itself, and gives a copy that is one shorter.</summary>
    public static T[] RemoveElement<T>(T[] array, int elementIndex)
    {
        array.AsSpan(elementIndex + 1).CopyTo(array.AsSpan(elementIndex));
        return array[..^1];
    }

    /// <summary>Compares the elements by their text forms.</summary>
    public static bool AreEqual(object?[] A, object?[] B) =>
        A.Select(item => item?.ToString()).SequenceEqual(B.Select(item => item?.ToString()));
}
