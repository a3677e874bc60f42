namespace Vorlax.Engine.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SettingsFile => Path.Combine(_folder.Path, "settings.json");

    public void Dispose()
    {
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
    public void A_fault_is_told_with_its_file_line_and_reason(string json, int line, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => ReadLamp(json));
        Assert.StartsWith($"{SettingsFile}:{line}: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void A_faulty_variable_is_named_in_place_of_a_file()
    {
        Environment.SetEnvironmentVariable("VORLAX_Lamp__Watts", "many");
        Assert.StartsWith("VORLAX_Lamp__Watts: 'many'", Assert.Throws<ContentException>(() => ReadLamp("{}")).Message);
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
