/*
 * Declares the command line's options, then turns the parsed values into DesktopOptions and runs
 * the game through DesktopHost.Play, whose result becomes the process's exit code.
 */
using System.CommandLine;
using Vorlax.Desktop;
using Vorlax.Game;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for saves, logs and your own settings.json.",
    DefaultValueFactory = _ => DesktopOptions.DefaultDataFolder,
};
var windowed = new Option<bool>("--windowed") { Description = "Start in a window, whatever the saved window mode." };
var phone = new Option<bool>("--phone") { Description = "Play by the phone's rules, with the mouse as a finger." };

var command = new RootCommand("Vorlax. Pull, aim, let go.") { dataDir, windowed, phone };
// VorlaxGame.Start is passed uncalled, because Play has to boot the engine first.
command.SetAction(line => DesktopHost.Play(
    new DesktopOptions(line.GetRequiredValue(dataDir))
    {
        Windowed = line.GetValue(windowed),
        Phone = line.GetValue(phone),
    },
    VorlaxGame.Start));
return command.Parse(args).Invoke();
