using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// Makes statics end with the world. It notes how every static field of the watched assemblies began and puts that
/// back: a field gets its first value again, and a collection that began empty is emptied. So static instances,
/// static events and registries need no reset of their own. The inside of any other object is left alone.
/// </summary>
public static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<object> Watched = [typeof(StaticState)];
    private static readonly List<Action> Resets = [];

    /// <summary>Watches one class. A generic class with statics calls this from its static constructor.</summary>
    public static void Watch(Type type)
    {
        if (!Watched.Add(type))
            return;

        foreach (var field in type.GetFields(OwnStatics).Where(field => !field.IsLiteral))
        {
            var first = field.GetValue(null);
            if (!field.IsInitOnly)
                Resets.Add(() => field.SetValue(null, first));
            if (IsEmptyCollection(first) && first!.GetType().GetMethod("Clear", []) is { } clear)
                Resets.Add(() => clear.Invoke(first, null));
        }
    }

    internal static void Watch(Assembly assembly)
    {
        if (!Watched.Add(assembly))
            return;

        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !IsGenerated(type)))
            Watch(type);
    }

    internal static void Restore() => Resets.ForEach(reset => reset());

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsGenerated(outer));

    private static bool IsEmptyCollection(object? value) => value is IEnumerable items && !items.Cast<object>().Any();
}
