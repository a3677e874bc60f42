/*
 * Runs the development command that the arguments name, and returns its exit code.
 */
using System.CommandLine;
using Vorlax.Dev;

var root = new RootCommand("Development commands for Vorlax.");
foreach (var command in Discovery.All<IDevCommand>())
    root.Add(command.Create());
return root.Parse(args).Invoke();
