/*
 * Boots the game headless, hands one shared fault list to each discovered check, and turns the
 * result into error output and an exit code. A check adds its faults itself or wraps a load in
 * Try. The run wraps the check in Try as well, so a content fault that ends one check leaves the
 * next ones to run.
 */
using System.CommandLine;

namespace Vorlax.Dev;

/// <summary>One part of <c>check</c>. It runs in the booted game.</summary>
public interface IContentCheck
{
    void Run(ContentFaults faults);
}

public sealed class ContentFaults
{
    private readonly List<string> _messages = [];

    /// <summary>
    /// A fault that several checks come upon is listed once, as equal messages are merged.
    /// </summary>
    public IEnumerable<string> Messages => _messages.Distinct();

    public void Add(ContentException fault) => _messages.Add(fault.Message);

    /// <summary>Notes the fault that a load throws, so that the next file is still looked at.</summary>
    public void Try(Action load)
    {
        // The innermost cause decides: a ContentException wrapped in another exception is noted,
        // and anything else still stops the command.
        try
        {
            load();
        }
        catch (Exception exception) when (exception.GetBaseException() is ContentException fault)
        {
            Add(fault);
        }
    }
}

public sealed class CheckCommand : IDevCommand
{
    public Command Create()
    {
        var command = new Command("check", "Loads all content and reports every fault with its file and line.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var faults = new ContentFaults();
        using var host = HeadlessHost.Game();
        foreach (var check in Discovery.All<IContentCheck>())
            faults.Try(() => check.Run(faults));

        // Copied to an array first, so that the printed lines, the count and the exit code rest on
        // one list.
        string[] messages = [.. faults.Messages.Union(host.UnexpectedErrors.Select(error => error.ToString()))];
        host.AllowError("");
        foreach (var message in messages)
            Console.Error.WriteLine(message);
        Console.WriteLine($"{ContentFiles.List("", "*").Length} content files, {messages.Length} faults");
        return messages.Length == 0 ? 0 : 1;
    }
}
