/*
 * Walks the object graph of one launch and records what it finds, so that two censuses can be
 * compared for leaks. The constructor does all the work: it passes the value of each static field
 * to Reach, which filters and queues it, and then Visit takes queued values one by one and passes
 * their contents back to Reach. When the stack is empty, the counts are final.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Content;
using ZAV;

namespace Tests;

/// <summary>
/// Counts all that a launch keeps alive, by following references from its statics. The collector's own figures would
/// not do, since they are those of every launch in the process.
/// </summary>
internal sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by identity, so two records with equal values count as two objects, and a cycle of
    /// references ends.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// An explicit stack, so a long chain of references cannot exhaust the call stack.
    /// </summary>
    private readonly Stack<object> waiting = new();
    private readonly Dictionary<Type, FieldInfo[]> fields = [];

    public Census()
    {
        Assembly[] game =
        [
            .. AssemblyLoadContext.GetLoadContext(typeof(Composition).Assembly)!.Assemblies.Where(IsGame),
        ];
        // A static field of an open generic type has no value to read, and a constant holds
        // nothing alive.
        var statics = game.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral);
        foreach (var root in statics.Select(field => field.GetValue(null)).Append(EventDispatcher.Instance))
            Reach(root);
        while (waiting.TryPop(out var next))
            Visit(next);
    }

    /// <summary>The room in all lists, tables and buffers, in items.</summary>
    public long ArrayItems { get; private set; }

    public int Count<T>() => seen.OfType<T>().Count();

    private static bool IsGame(Assembly assembly) =>
        assembly != typeof(Game).Assembly && assembly != typeof(Census).Assembly
            && assembly.GetName().Name != "Desktop";

    /// <summary>
    /// True for types that hold no references: an int[] adds its length to ArrayItems, but its
    /// elements are not visited.
    /// </summary>
    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsPointer || (type.IsValueType
        && !(bool)typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!
            .MakeGenericMethod(Nullable.GetUnderlyingType(type) ?? type).Invoke(null, null)!);

    private void Reach(object? value)
    {
        if (value is null or MemberInfo or Thread or Task or Pointer || !IsGame(value.GetType().Assembly))
            return;
        // A struct is boxed afresh at each read, so identity means nothing for it. It is followed
        // but not counted.
        if (value.GetType().IsValueType || seen.Add(value))
            waiting.Push(value);
    }

    private void Visit(object value)
    {
        // A picture is painted when it first shows, which is no leak, however late that is.
        _ = (value as Texture)?.Pixels;

        if (value is Array array)
        {
            ArrayItems += array.Length;
            if (!IsPlain(array.GetType().GetElementType()!))
                array.Cast<object?>().ToList().ForEach(Reach);
        }
        else if (value is Delegate callback)
        {
            // A static handler has a null target, which Reach drops.
            Array.ForEach(callback.GetInvocationList(), part => Reach(part.Target));
        }
        else
        {
            Array.ForEach(FieldsOf(value.GetType()), field => Reach(field.GetValue(value)));
        }
    }

    /// <summary>
    /// Reflection does not return a base type's private fields, hence the climb through each base.
    /// </summary>
    private FieldInfo[] FieldsOf(Type? type) => type is null ? [] : fields.GetValueOrDefault(type) ?? (fields[type] =
    [
        .. FieldsOf(type.BaseType),
        .. type.GetFields(Declared | BindingFlags.Instance).Where(field => !IsPlain(field.FieldType)),
    ]);
}
