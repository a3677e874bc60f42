/*
 * Boots a headless host over a temporary data folder and reads the outcome through the static
 * Settings and Application. Values can come from settings.json, from VORLAX_ environment variables
 * or from HostOptions, and the tests check which one wins and what a faulty one leads to. The
 * sources must be in place before the host is made, so Boot writes the file first. Dispose clears
 * the variables, which belong to the whole process.
 */
namespace Vorlax.Engine.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SettingsFile => Path.Combine(_folder.Path, "settings.json");

    public void Dispose()
    {
        // A null value deletes the variable; left set, it would reach hosts booted by later tests.
        Environment.SetEnvironmentVariable("VORLAX_Lamp__Watts", null);
        Environment.SetEnvironmentVariable("VORLAX_Debug__Watts", null);
        _folder.Dispose();
    }

    [Fact]
    public void The_players_file_outranks_the_games_own_and_a_variable_outranks_both()
    {
        Environment.SetEnvironmentVariable("VORLAX_Lamp__Watts", "60");
        using var host = Boot("""{ "FormFactor": "Phone", "Lamp": { "Watts": 25 } }""");
        Assert.Equal((true, 60), (Application.IsPhone, Settings.Section<Lamp>("Lamp").Watts));
    }

    [Fact]
    public void The_developer_switches_come_from_the_host_alone()
    {
        Environment.SetEnvironmentVariable("VORLAX_Debug__Watts", "60");
        File.WriteAllText(SettingsFile, """{ "Debug": { "Watts": 25 }, "Lamp": { "Watts": 25 } }""");
        // Neither the variable's 60 nor the file's 25 reaches Debug, which stays at int's 0, while
        // Lamp's 25 shows that the same file was read.
        using (HeadlessHost.Empty(new HostOptions { DataFolder = _folder.Path }))
            Assert.Equal((0, 25), (Settings.Section<Lamp>("Debug").Watts, Settings.Section<Lamp>("Lamp").Watts));

        var options = new HostOptions { DataFolder = _folder.Path, Settings = { ["Debug:Watts"] = "40" } };
        using (HeadlessHost.Empty(options))
            Assert.Equal(40, Settings.Value("Debug:Watts", 0));
    }

    [Theory]
    [InlineData("{\n\"Lamp\": {\n\"Watts\" 40 } }", 3, "invalid")]
    [InlineData("{\n\"FormFactor\": \"Television\" }", 2, "'Television' is not a valid value for FormFactor.")]
    [InlineData("{ \"Fan\": { \"Watts\": 5 },\n\"Lamp\": {\n\"Watts\": \"many\" } }", 3, "for Lamp:Watts.")]
    [InlineData("[]", 1, "must be an object")]
    public void A_broken_file_of_the_player_is_set_aside_with_its_line_and_reason_and_the_defaults_hold(
        string json, int line, string reason)
    {
        using var host = Boot(json);
        // The third case gives Fan a valid 5, yet 0 is expected: one bad value discards the whole
        // file.
        Assert.Equal((0, 0), (Settings.Section<Lamp>("Lamp").Watts, Settings.Section<Lamp>("Fan").Watts));
        Assert.Equal(FormFactor.Desktop, Application.FormFactor);

        var aside = Settings.SetAside!;
        Assert.StartsWith($"{SettingsFile}:{line}: ", aside.Reason);
        Assert.Contains(reason, aside.Reason);
        Assert.False(File.Exists(SettingsFile));
        Assert.Equal(json, File.ReadAllText(Path.Combine(_folder.Path, aside.KeptAs)));
        Assert.StartsWith("settings.json.damaged-", aside.KeptAs);
    }

    [Fact]
    public void A_faulty_variable_is_named_in_place_of_a_file_and_stops_the_game()
    {
        Environment.SetEnvironmentVariable("VORLAX_Lamp__Watts", "many");
        // ReadLamp boots and reads in one call, so the exception counts whichever of the two
        // throws it.
        Assert.StartsWith("VORLAX_Lamp__Watts: 'many'", Assert.Throws<ContentException>(() => ReadLamp("{}")).Message);
        Assert.True(File.Exists(SettingsFile));
    }

    private Lamp ReadLamp(string json)
    {
        using var host = Boot(json);
        return Settings.Section<Lamp>("Lamp");
    }

    private HeadlessHost Boot(string json)
    {
        File.WriteAllText(SettingsFile, json);
        return HeadlessHost.Empty(new HostOptions { DataFolder = _folder.Path });
    }

    private sealed class Lamp
    {
        public int Watts { get; init; }
    }
}
