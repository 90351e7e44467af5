/*
 * Builds copies by reflection in two passes. CopyTree has CopyShape create the objects with blank
 * components and record each original beside its copy; only then does CopyAuthored fill the
 * blanks, so a reference to a later sibling already finds its copy. CopyValue chooses how to treat
 * each value and recurses through the callback, array, map and record helpers. An instance serves
 * a single copy operation, while the field caches are shared.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Copies a tree of objects, or a settings asset. Authored members are copied deeply; references and callbacks that
/// point inside the tree are made to point inside the copy; assets and everything outside are shared.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> AuthoredFields = [];
    private static readonly Dictionary<Type, FieldInfo[]> ReferringFields = [];

    /// <summary>
    /// Compares by identity, because two records of equal value still need separate copies. Entries
    /// go in before their contents are copied, so cycles end.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    /// <summary>The copy is a template without a parent.</summary>
    public static SceneObject CopyTree(SceneObject root)
    {
        var copier = new Copier();
        var copy = copier.CopyShape(root);
        foreach (var (original, blank) in copier.components)
            copier.CopyAuthored(original, blank);
        return copy;
    }

    public static T CopyAsset<T>(T asset) where T : SettingsAsset
    {
        var copy = Blank(asset);
        new Copier().CopyAuthored(asset, copy);
        return copy;
    }

    /// <summary>
    /// Runs the parameterless constructor, public or not, which gives members that are not authored
    /// their initial values.
    /// </summary>
    private static T Blank<T>(T original) where T : notnull =>
        (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    /// <summary>
    /// Climbs the base types because reflection on a derived type leaves out its bases' private
    /// fields.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnMembers));

    private static bool IsAuthored(FieldInfo field)
    {
        // The field behind an auto-property is named "<Property>k__BackingField".
        MemberInfo? member = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers)
            : field;
        return member?.IsDefined(typeof(AuthoredAttribute)) ?? false;
    }

    private static FieldInfo[] Fields(Dictionary<Type, FieldInfo[]> cache, Type type, Func<FieldInfo, bool> filter)
    {
        if (!cache.TryGetValue(type, out var fields))
            cache[type] = fields = [.. FieldsOf(type).Where(filter)];
        return fields;
    }

    /// <summary>
    /// A struct counts only if a field in it, at any depth, can refer to something; one of three
    /// floats passes through unchanged. Primitives go first, since int itself has an int field and
    /// would recurse forever.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsPrimitive && type != typeof(string) && (!type.IsValueType || ReferringFieldsOf(type).Length > 0);

    private static FieldInfo[] ReferringFieldsOf(Type type) =>
        Fields(ReferringFields, type, static field => HoldsReferences(field.FieldType));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    /// <summary>
    /// The new objects are inactive templates, so SetActive and Add run no hooks here. The
    /// transform is paired too, and gets its authored values in the second pass.
    /// </summary>
    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name, Paired(original.Transform)) { Layer = original.Layer };
        copies[original] = copy;
        copy.SetActive(original.IsActiveSelf);
        foreach (var component in original.Components)
            copy.Add(Paired(component));
        foreach (var child in original.Transform.Children)
            CopyShape(child.Object).Transform.JoinHierarchy(copy.Transform);
        return copy;
    }

    private T Paired<T>(T original) where T : Component
    {
        var blank = Blank(original);
        copies[original] = blank;
        components.Add((original, blank));
        return blank;
    }

    /// <summary>
    /// Writes backing fields directly, so setters such as that of Enabled do not run.
    /// </summary>
    private void CopyAuthored(object original, object copy)
    {
        foreach (var field in Fields(AuthoredFields, original.GetType(), IsAuthored))
            field.SetValue(copy, CopyValue(field.GetValue(original)));
    }

    /// <summary>
    /// The map is consulted before the Destroyable case: a component inside the tree yields its
    /// copy, one outside is shared.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or Asset or MemberInfo => value,
        _ when !HoldsReferences(value.GetType()) => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Destroyable => value,
        Delegate callback => CopyCallback(callback),
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        _ => CopyRecord(value),
    };

    /// <summary>
    /// Rebinds each part to its target's copy. A lambda's closure passes through CopyRecord, so
    /// captured references are redirected too; a static method has no target and is kept.
    /// </summary>
    private Delegate? CopyCallback(Delegate callback)
    {
        Delegate? copy = null;
        foreach (var part in callback.GetInvocationList())
        {
            var target = CopyValue(part.Target);
            var rebound = target == part.Target ? part : Delegate.CreateDelegate(part.GetType(), target, part.Method);
            copy = Delegate.Combine(copy, rebound);
        }

        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        if (HoldsReferences(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }

        return copy;
    }

    /// <summary>
    /// Adds the entries anew, because a copied key may hash differently from its original.
    /// </summary>
    private IDictionary CopyMap(IDictionary map)
    {
        var copy = Blank(map);
        copies[map] = copy;
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    /// <summary>
    /// Lists come here too, their inner array being a referring field. A struct arrives boxed, so
    /// SetValue changes the boxed clone.
    /// </summary>
    private object CopyRecord(object record)
    {
        var copy = ShallowCopy(record);
        copies[record] = copy;
        foreach (var field in ReferringFieldsOf(record.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(record)));
        return copy;
    }
}
