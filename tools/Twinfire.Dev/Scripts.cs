using System.CommandLine;
using System.Reflection;

namespace Twinfire.Dev;

/// <summary>
/// Finds and runs the static methods that bear an attribute, so that a new one needs no entry in a list.
/// </summary>
internal static class Scripts
{
    public static Argument<string> Filter() => new("filter")
    {
        Description = "Only those whose Class.Method contains this.",
        DefaultValueFactory = _ => "",
    };

    /// <summary>One failure does not keep the others from running. Returns the process's exit code.</summary>
    public static int RunEach<TAttribute>(string filter, Action<MethodInfo> run)
        where TAttribute : Attribute
    {
        var all = typeof(Scripts).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(TAttribute)))
            .OrderBy(NameOf, StringComparer.Ordinal)
            .ToList();
        var chosen = all.FindAll(method => NameOf(method).Contains(filter, StringComparison.OrdinalIgnoreCase));

        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"\"{filter}\" is in none of: {string.Join(", ", all.Select(NameOf))}.");

            return 1;
        }

        return chosen.Count(method => !Succeeds(method, run)) == 0 ? 0 : 1;
    }

    /// <summary>Calls a script with the studio if it takes one.</summary>
    public static object? Call(this MethodInfo script, Studio studio) => script.Invoke(
        null, BindingFlags.DoNotWrapExceptions, null, script.GetParameters().Length == 0 ? [] : [studio], null);

    private static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    private static bool Succeeds(MethodInfo method, Action<MethodInfo> run)
    {
        try
        {
            run(method);

            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{NameOf(method)} failed: {exception}");

            return false;
        }
    }
}
