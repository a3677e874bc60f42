using System.CommandLine;

namespace Vorlax.Dev;

public interface IDevCommand
{
    Command Create();
}

/// <summary>
/// Finds commands, checks and gallery pages by their interface, so that a new one is only a new file.
/// </summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
