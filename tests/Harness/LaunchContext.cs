using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Harness;

/// <summary>A fresh copy of every assembly that is built on the engine, and so of all their statics.</summary>
internal sealed class LaunchContext() : AssemblyLoadContext(isCollectible: true)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<string?> OwnAssemblies =
    [
        "Engine", "Services", "ZAV.Core", "ZAV.Core.Observer", "ZAV.Core.Pooling", "App", "Content", "Desktop",
        "Harness", "Tests",
    ];

    /// <summary>Calls the twin of a function in a new context, and brings its result home.</summary>
    public static object? Call(Func<object?> function)
    {
        var context = new LaunchContext();
        try
        {
            var twin = (Func<object?>)Carry(function, context)!;
            return Carry(OnOwnThread(twin), GetLoadContext(typeof(LaunchContext).Assembly)!);
        }
        finally
        {
            context.Unload();
        }
    }

    protected override Assembly? Load(AssemblyName name) => OwnAssemblies.Contains(name.Name)
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
        : null;

    /// <summary>
    /// A thread that has run a context's code must end before that context is unloaded. Pool threads end much later,
    /// and the runtime then crashes over the thread statics that they still hold.
    /// </summary>
    private static object? OnOwnThread(Func<object?> function)
    {
        var task = new Task<object?>(function);
        var thread = new Thread(task.RunSynchronously);
        thread.Start();
        thread.Join();
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Rebuilds a value from the types of another context.</summary>
    private static object? Carry(object? value, AssemblyLoadContext target)
    {
        if (value is null)
            return null;

        var type = Twin(value.GetType(), target);
        return value switch
        {
            Delegate function =>
                Delegate.CreateDelegate(type, Carry(function.Target, target), Twin(function.Method, target)),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            Array array => CarryItems(array, type, target),
            _ => CarryFields(value, type, target),
        };
    }

    private static Array CarryItems(Array array, Type type, AssemblyLoadContext target)
    {
        var twin = Array.CreateInstanceFromArrayType(type, array.Length);
        for (var i = 0; i < array.Length; i++)
            twin.SetValue(Carry(array.GetValue(i), target), i);
        return twin;
    }

    private static object CarryFields(object value, Type type, AssemblyLoadContext target)
    {
        var twin = RuntimeHelpers.GetUninitializedObject(type);
        for (var (from, to) = (value.GetType(), type); from is not null; (from, to) = (from.BaseType!, to.BaseType!))
        {
            // The compiler caches a closure's lambdas in fields of that closure, which would lead round in a circle.
            foreach (var field in from.GetFields(OwnFields).Where(field => !field.Name.StartsWith("<>9")))
                to.GetField(field.Name, OwnFields)!.SetValue(twin, Carry(field.GetValue(value), target));
        }

        return twin;
    }

    private static Type Twin(Type type, AssemblyLoadContext target) => type switch
    {
        { IsArray: true } => Twin(type.GetElementType()!, target).MakeArrayType(),
        { IsConstructedGenericType: true } => Twin(type.GetGenericTypeDefinition(), target)
            .MakeGenericType([.. type.GenericTypeArguments.Select(argument => Twin(argument, target))]),
        _ when OwnAssemblies.Contains(type.Assembly.GetName().Name) =>
            target.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
        _ => type,
    };

    private static MethodInfo Twin(MethodInfo method, AssemblyLoadContext target) =>
        Twin(method.DeclaringType!, target).GetMethods(OwnFields | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
}
