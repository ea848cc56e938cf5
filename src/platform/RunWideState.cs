using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tamrek.Platform;

/// <summary>
/// Puts an assembly's static state back to how it is at launch, so that tests and bots can restart the game in one process.
/// It covers every static field that can be assigned, and the contents of static arrays, lists and dictionaries.
/// </summary>
public static class RunWideState
{
    static readonly Dictionary<Assembly, List<Action>> Restorers = [];

    /// <summary>Call it before every launch, the first included: that is when it takes note of the launch values.</summary>
    public static void Reset(Assembly assembly)
    {
        if (!Restorers.TryGetValue(assembly, out var restorers))
            Restorers[assembly] = restorers = [.. StaticFields(assembly).SelectMany(RestorersOf)];
        restorers.ForEach(restore => restore());
    }

    static IEnumerable<FieldInfo> StaticFields(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.BaseType is { IsConstructedGenericType: true } shared && shared.Assembly == assembly
            ? [type, shared] : new[] { type })
        .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<') && !IsGenerated(type))
        .SelectMany(type =>
            type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => !field.IsLiteral);

    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute));

    static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        var atLaunch = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, atLaunch);

        switch (atLaunch)
        {
            case Array array:
                var elements = (Array)array.Clone();
                yield return () => Array.Copy(elements, array, elements.Length);
                break;
            case IList { IsReadOnly: false } list:
                var items = list.Cast<object>().ToList();
                yield return () =>
                {
                    list.Clear();
                    items.ForEach(item => list.Add(item));
                };
                break;
            case IDictionary { IsReadOnly: false } dictionary:
                var entries = dictionary.Keys.Cast<object>().Select(key => (Key: key, Value: dictionary[key])).ToList();
                yield return () =>
                {
                    dictionary.Clear();
                    entries.ForEach(entry => dictionary[entry.Key] = entry.Value);
                };
                break;
        }
    }
}
